namespace Quillfen;

abstract class AutomaticEffectAdder
{
    public abstract void Tick();
}

abstract class AutomaticEffectRemover
{
    public abstract void Tick();
}

/// <summary>The rules that switch a character's effects on and off by themselves.</summary>
sealed class EffectsAddersAndRemovers(List<AutomaticEffectAdder> adders, List<AutomaticEffectRemover> removers)
{
    public void Tick()
    {
        foreach (var adder in adders)
            adder.Tick();
        foreach (var remover in removers)
            remover.Tick();
    }
}
