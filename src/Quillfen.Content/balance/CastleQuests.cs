using static Quillfen.Content.QuestKinds;
using static Quillfen.Content.RewardKinds;

namespace Quillfen.Content;

/// <summary>The castle's quests. They come round again at every start of the game, so all of them count something.</summary>
static class CastleQuests
{
    public static Quest[] Regular =>
        [
            Sell(1500, Gold(240)),
            Defeat(10, Gold(180), LongerGoldenSword(1)),
            Collect(30, ResourceTypes.Stone, Apples(10)),
        ];

    /// <summary>The three others are enough to complete it.</summary>
    public static Quest Special => Complete(3, Gold(450), LongerGoldenBag(2));
}
