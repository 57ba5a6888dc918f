/*
 * Keeps a row of pictures near the number's size, then lights as many as the number asks for.
 */
namespace Quillfen;

/// <summary>Shows a number's size as so many lit pictures.</summary>
sealed class UI_ImageLabel : UI_NumberLabel
{
    internal required ITemplate<Picture> _prefab;
    internal required SceneObject _holder;
    internal required Sprite _disabled;
    internal required Sprite _enabled;
    internal bool _extra;
    internal int _lowest = 3;

    private List<Picture> _images = [];

    protected override void OnCreate() => _images = _holder.AllBelow<Picture>();

    protected override void UpdateLabel(float amount)
    {
        amount = MathF.Abs(amount);
        // Positive when pictures are lacking, negative when there are too many: 5 against 3
        // pictures gives 2, and 3 against 5 gives -2.
        int missing = Maths.Round(amount - _images.Count);
        for (int i = 0; _extra && i < missing; i++)
            _images.Add(_prefab.CreateReset(_holder));

        // Below _lowest nothing is removed: a fall from 5 to 2 keeps all five pictures, three of
        // them dark.
        for (int i = 0; amount >= _lowest && i < -missing; i++)
        {
            _images[0].Owner.Destroy();
            _images.RemoveAt(0);
        }

        for (int i = 0; i < _images.Count; i++)
            _images[i].Sprite = i < amount ? _enabled : _disabled;
    }
}
