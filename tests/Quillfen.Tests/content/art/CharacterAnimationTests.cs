/*
 * Drives the hero's and a monster's animators by their parameters alone, and checks which state
 * plays after a given time. StartSwing sets up each hero test: it sets the speeds and the step,
 * starts the attack and runs one frame so that the animator takes them in.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public sealed class CharacterAnimationTests : StageTest
{
    private const int SwingLayer = 1;

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1f)]
    [InlineData(3, 0.5f)]
    public void The_last_swing_of_a_chain_goes_on_to_a_recovery_that_ends_by_itself(int step, float recoverySpeed)
    {
        var swing = HeroSwings.Combo[step - 1];
        var animator = StartSwing(step, recoverySpeed).Animator;

        // StartSwing doubles the attack speed, so the clip lasts half its length. The second wait
        // starts where the first one ended and so times the recovery alone. The tolerance of 0.04
        // s is a little over two frames.
        Assert.Equal(swing.Attack.Length / 2, PlayUntil(() => animator.IsIn(SwingLayer, swing.Recovery.Name)), 0.04f);
        Assert.Equal(swing.Recovery.Length / recoverySpeed, PlayUntil(() => animator.IsIn(SwingLayer, "")), 0.04f);
    }

    [Fact]
    public void A_chain_that_is_broken_off_neither_swings_again_nor_blocks_the_next_swing()
    {
        var animator = StartSwing(1, recoverySpeed: 2).Animator;
        // Moves on to step 2 in the middle of the first swing, while "attack" is still true.
        animator.Set("attack_int", 2);

        PlayUntil(() => !animator.IsIn(SwingLayer, HeroSwings.Combo[0].Attack.Name), limit: 1);
        Assert.True(animator.IsIn(SwingLayer, ""));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_weapon_is_out_in_front_when_the_blow_lands(int step)
    {
        var hero = StartSwing(step, recoverySpeed: 1);
        var tip = hero.WeaponPivot.Adopt(new WeaponModel(WeaponLooks.Shortsword)).Tip;
        // A quarter of the clip's length at double speed reaches its middle: a clip of 1 s is at
        // 0.5 s after 0.25 s.
        Play(HeroSwings.Combo[step - 1].Attack.Length / 4);

        Assert.True(tip.Position.Z > 2.2f);
        Assert.InRange(tip.Position.Y, 0, 2.5f);
    }

    [Fact]
    public void A_monster_gives_up_its_wind_up_when_knocked_back_and_stays_down_when_dead()
    {
        var animator = Scene.Add(MonsterLooks.Goblin.Build()).Animator;
        animator.Set("attack", true);
        Play(0.3f);
        Assert.True(animator.IsIn(0, "Strike"));

        animator.Set("attack", false);
        Frames();
        Assert.True(animator.IsIn(0, "Idle"));

        animator.Set("dead", true);
        // A trigger fired after death must not lift the monster out of its fall.
        animator.Fire("Taunt");
        Play(3);
        Assert.True(animator.IsIn(0, "Fall"));
    }

    private HeroModel StartSwing(int step, float recoverySpeed)
    {
        var hero = Scene.Add(new HeroModel());
        hero.Animator.Set("Attack_Speed_Multiplier", 2);
        hero.Animator.Set("Attack_Speed_Multiplier_Recovery", recoverySpeed);
        hero.Animator.Set("attack_int", step);
        hero.Animator.Set("attack", true);
        Frames();
        return hero;
    }
}
