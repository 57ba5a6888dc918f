namespace Quillfen.Engine;

/// <summary>
/// Takes the host's input whenever it comes and deals it out frame by frame. A touch changes stage at most once a
/// frame, so a click that is over between two frames is still seen pressed, and then released.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Touch> _waiting = [];
    private readonly List<char> _waitingKeys = [];
    private float _waitingWheel;

    public bool FromTouchScreen { get; set; }

    internal List<Touch> Touches { get; } = [];

    internal List<char> Keys { get; } = [];

    internal Vector2 PointerPosition { get; private set; }

    internal float Wheel { get; private set; }

    public void Press(int id, Vector2 position) => _waiting.Enqueue(new(id, TouchStage.Pressed, position, default));

    /// <summary>Moves a touch, or just the pointer while that touch is not down.</summary>
    public void Move(int id, Vector2 position) => _waiting.Enqueue(new(id, TouchStage.Held, position, default));

    public void Release(int id, Vector2 position) => _waiting.Enqueue(new(id, TouchStage.Released, position, default));

    public void Scroll(float notches) => _waitingWheel += notches;

    public void PressKey(char key) => _waitingKeys.Add(key);

    /// <summary>Takes this frame's wheel turn, so that nothing after the caller sees it.</summary>
    internal float SpendWheel()
    {
        float notches = Wheel;
        Wheel = 0;
        return notches;
    }

    internal void BeginFrame()
    {
        (Wheel, _waitingWheel) = (_waitingWheel, 0);
        Keys.Clear();
        Keys.AddRange(_waitingKeys);
        _waitingKeys.Clear();

        Touches.RemoveAll(static touch => touch.Stage == TouchStage.Released);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Stage = TouchStage.Held, Movement = default };
        while (_waiting.TryPeek(out var change) && TryApply(change))
            _waiting.Dequeue();
    }

    private bool TryApply(Touch change)
    {
        int index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Id != change.Id)
            index--;

        if (index >= 0)
        {
            var touch = Touches[index];
            if (touch.Stage != TouchStage.Held)
                return false;
            Touches[index] = change with { Movement = touch.Movement + change.Position - touch.Position };
        }
        else if (change.Stage == TouchStage.Pressed)
        {
            Touches.Add(change);
        }

        PointerPosition = Touches.Count > 0 ? Touches[0].Position : change.Position;
        return true;
    }
}
