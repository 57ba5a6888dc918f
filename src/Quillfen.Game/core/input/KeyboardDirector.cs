namespace Quillfen;

/// <summary>Runs the keyboard actions whose keys went down, in any frame in which it is ticked.</summary>
sealed class KeyboardDirector : Component
{
    internal required KeyboardActions _actions;

    private KeyboardActionProcessor _processor = null!;

    public void Tick() => _processor.Process();

    protected override void OnCreate() => _processor = new KeyboardActionProcessor(_actions.Get());
}

/// <summary>Runs, in order, the actions whose keys went down in this frame.</summary>
sealed class KeyboardActionProcessor(IReadOnlyList<KeyboardAction> actions)
{
    public void Process()
    {
        foreach (var action in actions)
        {
            if (action.Should())
                action.Execute();
        }
    }
}
