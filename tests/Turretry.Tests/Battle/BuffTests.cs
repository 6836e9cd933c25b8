/*
 * Checks how buffs stack, expire and change hands, first on bare BuffContainers and then on units
 * whose containers come from the shared BuffSystem. The container tests move time by calling
 * Update themselves, while the beacon test lets the game's frames do it. Results are mostly read
 * as the summed attack ratio, where zero means no boost.
 */
namespace Turretry.Tests;

public class BuffTests : Skirmish
{
    static readonly BuffData Rage = new()
    {
        id = "rage", effects = [new Effect(EffectType.Atk_Ratio, 0.25f)], lifeTime = 3f, maxStackCount = 2f,
        stackType = StackType.SameID,
    };

    [Theory]
    [InlineData(OverrideMethod.Override, 5f, 0.25f)]
    [InlineData(OverrideMethod.Accumulate, 8f, 0.5f)]
    [InlineData(OverrideMethod.Max, 5f, 0.25f)]
    public void A_full_stack_still_renews_its_time_but_not_its_value(OverrideMethod method, float expiry, float value)
    {
        var container = BuffContainer.New(this);
        for (int second = 0; second < 3; second++)
        {
            // A new caster on each add still yields a single buff, because Rage stacks by id
            // alone. The third add comes at second 2 and finds the stack full at 2, so Accumulate
            // stops at 2 × 0.25 = 0.5, while Override renews the expiry to 2 + 3 = 5.
            container.AddBuff(Rage with { overrideMethod_Time = method, stackMethod_EffectValue = method }, caster: second);
            container.Update(1f);
        }

        Buff buff = Assert.Single(container.containedBuffs);
        Assert.Equal((expiry, 2f, value),
            (buff.lifeTime_runtime, buff.currentStackCount, container.GetEffectSumValue("Atk_Ratio")));
        // Flipping the lowest bit always gives a different time method from the one the stack
        // began with, and the container must refuse the mix.
        Assert.Throws<InvalidOperationException>(() =>
            container.AddBuff(Rage with { overrideMethod_Time = method ^ (OverrideMethod)1 }, null));
    }

    [Fact]
    public void An_everlasting_buff_stays_so_when_it_is_stacked()
    {
        var container = BuffContainer.New(this);
        container.AddBuff(Rage with { lifeTime = -1f }, null, stack: 2);
        container.Update(1000f);

        Assert.Equal(0.25f, container.GetEffectSumValue("Atk_Ratio"));
    }

    [Fact]
    public void A_buff_that_just_ran_out_does_not_come_back_as_somebody_elses()
    {
        (BuffContainer first, BuffContainer second) = (BuffContainer.New("first"), BuffContainer.New("second"));
        first.AddBuff(Rage, null);
        // Four seconds outlast the lifetime of three, so the second container may be handed the
        // spent buff again, and the first must no longer count it.
        first.Update(4f);
        second.AddBuff(Rage, null);

        Assert.Equal((0f, 0.25f), (first.GetEffectSumValue("Atk_Ratio"), second.GetEffectSumValue("Atk_Ratio")));
    }

    [Fact]
    public void After_a_reboot_a_unit_neither_reads_nor_disposes_the_container_that_another_was_given()
    {
        Mergable veteran = Lone("001");
        BuffSystem.Instance.ReBoot();
        Mergable recruit = Lone("001");
        recruit.buffContainer.AddBuff(Rage, null);

        Assert.Equal(0f, veteran.GetATKBuffRatio());
        // Recovering the veteran comes before reading the recruit's attack, so that a container
        // disposed by its former holder would show up as a lost boost.
        veteran.ownerPlayer.RecoverSelf();
        Assert.Equal(5, recruit.GetCurrentATK());
    }

    [Fact]
    public void Beacons_keep_their_neighbours_boosted_without_a_gap_until_they_fall()
    {
        Mergable[] units =
            Formation(PlayerType.Player, 0f, new("004", 3, 1, 0), new("001", 1, 2, 0), new("004", 1, 3, 0), new("001", 1, 2, 1))
            .GetAllMergables();
        Game.Run(1f);

        for (int frame = 0; frame < 200; frame++)
        {
            Game.Step();
            // The unit between the beacons gets 0.11 + 0.07 = 0.18, and the one diagonal to both
            // gets nothing. Checking every frame catches even a single frame between expiry and
            // renewal.
            Assert.Equal([0.11, 0.18, 0.07, 0], units.Select(unit => Math.Round(unit.GetATKBuffRatio(), 3)));
        }

        units[0].GetHit(Tough);
        Game.Run(1.2f);
        Assert.Equal(0.07f, units[1].GetATKBuffRatio(), 1e-5f);
    }
}
