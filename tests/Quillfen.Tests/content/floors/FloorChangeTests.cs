/*
 * Asks for the next floor while a prize popup is waiting, and recognises the change of floor by a
 * new Town object.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class FloorChangeTests : ScreensTest
{
    [Fact]
    public void The_next_floor_waits_until_the_prize_on_offer_has_been_claimed()
    {
        var (oldTown, popup) = (Town, MonoServices.Get<UI_NewObjectClaim>());
        RewardKinds.Weapon(WeaponLooks.Trident).PretendClaim();
        Play(0.5f);

        MonoServices.Get<Dungeon>().Next();
        Play(3);
        // Three seconds without a claim must leave the old town standing.
        Assert.Same(oldTown, Town);

        Click(popup._claim);
        PlayUntil(() => Town != oldTown, limit: 5);
        Play(1);

        Assert.Equal(1, MonoServices.Get<Dungeon>().Index);
        // The claimed weapon must survive the change.
        Assert.Same(Armoury.Of(WeaponLooks.Trident), Arsenal.Equipped!.Attack);
    }
}
