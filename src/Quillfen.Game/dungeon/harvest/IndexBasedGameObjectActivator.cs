/*
 * Switches a node's pieces on and off as HarvestAnimation reports progress, and does nothing when
 * it was built inactive. With the special swing but no hero present, all pieces are shown.
 */
namespace Quillfen;

/// <summary>Shows one stage of several, or, for the special swing, knocks pieces off on the hero's side.</summary>
sealed class IndexBasedGameObjectActivator(SceneObject[] objects, bool active, bool specialAttack)
{
    public void Set(int index)
    {
        if (!active)
            return;
        if (!specialAttack)
            ShowOnly(Math.Min(index, objects.Length - 1));
        else if (MonoServices.Get<SpawnedPlayer>().Player is { } hero)
            KnockOff(index, hero.Owner.Position);
        else
            objects.SetActive(true);
    }

    private void ShowOnly(int stage)
    {
        for (int i = 0; i < objects.Length; i++)
            objects[i].Active = i == stage;
    }

    private void KnockOff(int index, Vector3 hero)
    {
        var shown = Array.FindAll(objects, static piece => piece.Active);
        int hidden = objects.Length - shown.Length;
        // Each call hides at most one piece, and none once more than index are hidden: at index 1,
        // a piece goes while 0 or 1 are missing, but not when 2 are.
        if (hidden > index || shown.Nearest(hero, static piece => piece.Position) is not { } nearest)
            return;
        Debugger.Trace("Disabling");
        nearest.Active = false;
    }
}
