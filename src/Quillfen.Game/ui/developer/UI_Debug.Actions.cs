/*
 * Carries out the tester's cheats, each a method without arguments that acts on the purse, the
 * hero, the scene or a service. The hero is looked up afresh at each use, and calls on it do
 * nothing while there is none. Both floor changes step the dungeon first and then share
 * EnterFloor.
 */
namespace Quillfen;

sealed partial class UI_Debug
{
    private const int Fortune = 100000;
    private const int SomeExperience = 5;

    internal required ResourceType _goldType;
    internal required ResourceType _blueGem;
    internal required ResourceType _greenGem;
    internal required ResourceType _purpleGem;
    internal required ResourceType _pinkGem;

    private TestingArea? _testingArea;

    private static Player? Hero => MonoServices.Get<SpawnedPlayer>().Player;

    /// <summary>
    /// Searched for on first use and then kept. A search that finds nothing is repeated next time,
    /// because null counts as not yet set.
    /// </summary>
    private TestingArea? TestingArea => _testingArea ??= Scene.Find<TestingArea>();

    public void AddGold() => Purse.Of(_goldType).Add(Fortune);

    public void AddBlueGem() => Purse.Of(_blueGem).Add(Fortune);

    public void AddPurpleGem() => Purse.Of(_purpleGem).Add(Fortune);

    public void AddPinkGem() => Purse.Of(_pinkGem).Add(Fortune);

    public void AddGreenGem() => Purse.Of(_greenGem).Add(Fortune);

    public void GoldenBag() => Hero?.GiveGoldenBagEffect();

    public void GoldenSword() => Hero?.GiveGoldenSwordEffect();

    /// <summary>
    /// The position is read only when there is a hero, since the conditional call skips its
    /// arguments too.
    /// </summary>
    public void MegaBomb() => Hero?.GiveMegaBombEffect(Hero.Owner.Position);

    public void LevelUp()
    {
        Hero?.Experience.IncreaseToLevelUp();
        // Closes the panel even when there is no hero to level up.
        Hide();
    }

    public void IncreaseExperience() => Hero?.Experience.Increase(SomeExperience);

    public void ClaimKey() => Hero?.KeyHolster.Add();

    public void UnlockAllWeapons() => MonoServices.Get<Weapons>().UnlockAll();

    public void CompleteQuest() => MonoServices.Get<SingleQuests>().ClaimAndNextQuest();

    public void UnlockTiles()
    {
        foreach (var land in Scene.FindAll<Land>())
            land.ForceUnlock();
    }

    public void NextLevel()
    {
        MonoServices.Get<Dungeon>().Next();
        EnterFloor();
    }

    public void PreviousLevel()
    {
        MonoServices.Get<Dungeon>().Previous();
        EnterFloor();
    }

    public void EnableTestingArea() => TestingArea?.Show();

    public void DisableTestingArea() => TestingArea?.Hide();

    public void EnableMediation() => Kits.Ads.OpenDiagnostics();

    private static void EnterFloor()
    {
        MonoServices.Get<InGameStateManager>().TransitionToDungeon();
        Hero?.StateMachine.Set<MovableByJoystickState>();
    }
}
