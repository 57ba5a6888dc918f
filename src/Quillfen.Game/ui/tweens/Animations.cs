namespace Quillfen;

enum AnimationsType
{
    Position,
    EulerAngles,
    Scale,
    RendererMaterialColor,
    SpriteRendererColor,
    ImageColor,
    CanvasGroup,
}

/// <summary>One tween of one property. Only the settings that its type reads need to be given.</summary>
sealed partial class Animations : Component
{
    internal bool _play;
    internal required AnimationsType _type;
    internal required PercentageAnimationReferenceSettings _percentageSettings;
    internal TransformAnimationReferenceSettings _transformSettings = null!;
    internal RendererMaterialColorAnimationReferenceSettings _rendererSettings = null!;
    internal SpriteRendererColorAnimationReferenceSettings _spriteSettings = null!;
    internal ImageColorAnimationReferenceSettings _imageSettings = null!;
    internal Opacity _canvasGroupSettings = null!;
    internal float _from;
    internal float _to;

    private readonly PercentageAnimation _percentage;
    private PercentageBasedSetter? _setter;

    public Animations()
    {
        _percentage = new PercentageAnimation(this);
        _percentage.OnUpdated += value => Setter.Set(value);
    }

    public bool Playing => _percentage.Playing;

    // Made on first use, because a parent is created before its children and may play them straight away.
    private PercentageBasedSetter Setter => _setter ??= MakeSetter();

    /// <summary>Out of play it does nothing, and never calls back.</summary>
    public void Play(Action? onCompleted = null)
    {
        if (Owner.IsLive)
            _percentage.Animate(_percentageSettings, onCompleted);
    }

    public void Stop() => _percentage.Stop();

    /// <summary>Stops it, and puts its target back where it starts from.</summary>
    public void Rewind()
    {
        Stop();
        Setter.Set(0);
    }

    public void UpdateFromTo(Vector3 from, Vector3 to) =>
        (Setter as PercentageBasedTransformSetter)?.UpdateFromTo(from, to);

    protected override void OnCreate() => _setter ??= MakeSetter();

    protected override void OnEnabled()
    {
        if (_play)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private PercentageBasedSetter MakeSetter() =>
        _type switch
        {
            AnimationsType.Position => new PercentageBasedTransformPositionSetter(_transformSettings),
            AnimationsType.EulerAngles => new PercentageBasedTransformEulerAnglesSetter(_transformSettings),
            AnimationsType.Scale => new PercentageBasedTransformScaleSetter(_transformSettings),
            AnimationsType.RendererMaterialColor => new PercentageBasedRendererMaterialColorSetter(_rendererSettings),
            AnimationsType.SpriteRendererColor => new PercentageBasedSpriteRendererColorSetter(_spriteSettings),
            AnimationsType.CanvasGroup => new PercentageBasedCanvasGroupSetter(_canvasGroupSettings, _from, _to),
            _ => new PercentageBasedImageColorSetter(_imageSettings),
        };
}
