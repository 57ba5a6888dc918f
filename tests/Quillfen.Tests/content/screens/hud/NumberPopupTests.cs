/*
 * Plays mining, a full bag and wounds in a started run, and reads the numbers that float up over
 * the hero. Each test calls StartOn first, then sets off its event through PlantCrystal, Purse or
 * Damageable. Time has to be played forward before Popups finds anything, and the timings in the
 * tests decide which popups are up at that moment.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class NumberPopupTests : HudTest
{
    private static List<UI_ResourceGainWithIcon> Popups =>
        [.. Scene.FindAll<UI_ResourceGainWithIcon>().Where(popup => popup.Owner.IsLive)];

    [Fact]
    public void Mining_shows_its_gain_over_the_hero_and_on_a_new_counter()
    {
        StartOn(floor: 0);
        PlantCrystal();

        PlayUntil(() => Popups.Count > 0);
        Frames();

        // The whole balance can stand for the gain of one hit because nothing was put in the purse
        // beforehand.
        int gain = Purse.Of(ResourceTypes.Blue).Balance;
        var popup = Assert.Single(Popups);
        Assert.Equal(($"+{gain}", ResourceTypes.Blue.Sprite), (popup._text.Text, popup._icon!.Sprite));
        Assert.NotNull(HitTest.ScreenPointOf(popup._text));
        Assert.StartsWith($"{gain} ", Assert.Single(TextsShownBy(Named("Blue"))));
    }

    [Fact]
    public void A_full_bag_says_so_and_glows()
    {
        StartOn(floor: 0);
        // A bag's worth of Blue leaves no room, so the next hit has nothing to add.
        Purse.Of(ResourceTypes.Blue).Add(ResourceTypes.FirstBag);
        PlantCrystal(aside: -1);
        PlantCrystal(aside: 1);

        PlayUntil(() => Popups.Count > 0);

        Assert.Equal("Inventory Full", Popups[0]._text.Text);
        Assert.True(Named("Bag").FindBelow<BrimGlow>()!.Glow.Enabled);

        // One swing meets both, but the words never stack up on each other.
        for (int frame = 0; frame < 240; frame++)
        {
            Frames();
            Assert.InRange(Popups.Count(popup => popup._text.Text == "Inventory Full"), 0, 1);
        }
    }

    [Fact]
    public void Wounds_rise_in_red_one_at_a_time_the_last_first_and_fade()
    {
        StartOn(floor: 0);
        Hero.Damageable.Damage(null, 3, default);
        Hero.Damageable.Damage(null, 12.9f, default);

        Play(0.2f);
        // The second wound is shown first, and 12.9 is cut down to 12, not rounded to 13. The
        // wound of 3 has joined it by 0.35 s, and both are gone by 1.55 s.
        Assert.Equal([("-12", Color.Red)], Popups.Select(popup => (popup._text.Text, popup._text.Color)));
        Assert.NotNull(HitTest.ScreenPointOf(Hero._ui_health._image));
        Play(0.15f);
        Assert.Equal(2, Popups.Count);
        Play(1.2f);
        Assert.Empty(Popups);
    }

    private static void PlantCrystal(float aside = 0)
    {
        var cluster = Nodes.Cluster(ResourceTypes.Blue, floor: 0).Build();
        cluster.Owner.Position = Hero.Owner.Position + Hero.Owner.Forward * 2.2f + Hero.Owner.Right * aside;
        Scene.Add(cluster);
    }
}
