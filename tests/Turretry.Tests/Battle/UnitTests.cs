/*
 * Follows single units through contact, death, reuse and talents, on a stage that holds only what
 * the test places there. Blocks and opposing formations are set close enough to touch, and a few
 * frames let the contact play out. Hit points serve as both health and contact damage, so expected
 * results are plain differences between the two sides.
 */
namespace Turretry.Tests;

public class UnitTests : Skirmish
{
    [Theory]
    [InlineData(10, 6, 0)]
    [InlineData(100, 0, 84)]
    public void A_unit_and_a_block_trade_hit_points_until_one_is_spent(int blockHP, int unitLeft, int blockLeft)
    {
        // A level 1 unit of kind 001 has 16 hit points: against 10 it keeps 6, and against 100 it
        // dies and leaves 84. Its formation lives only as long as it does.
        Mergable unit = Lone("001");
        Enemy block = Block(0f, 0.5f, blockHP);
        Game.Step(5);

        Assert.Equal((unitLeft, blockLeft), (unit.hp_current, block.hp));
        Assert.Equal(unitLeft > 0, unit.ownerPlayer.IsAlive());
    }

    [Fact]
    public void Opposing_units_trade_once_though_both_hear_of_the_contact()
    {
        (Mergable shield, Mergable rival) = (Lone("007"), Lone("001", side: PlayerType.Rival, y: 0.5f));
        Game.Step(5);

        // The shield must lose the rival's full health once; counting the contact from both sides
        // would take it twice.
        Assert.Equal((shield.hp_max - rival.hp_max, 0), (shield.hp_current, rival.hp_current));
    }

    [Fact]
    public void A_death_closes_the_ranks_and_the_unit_comes_back_from_its_pool_as_new()
    {
        // The pool starts without spares, so that the later unit can be the fallen one again and
        // not an untouched object.
        ObjectPoolManager.GetObjectPool(UnitTemplates.Unit, defaultSize: 0);
        Player rival = Formation(PlayerType.Rival, 0f, new("006", 1, 2, 0), new("001", 1, 2, 1));
        Mergable fallen = rival.Units[0];
        rival.SetFiring(true);
        // The unit dies while firing, gliding and showing a health bar. None of that may survive
        // into its next use, which the checks on position, bar and bullets confirm.
        fallen.SetCoordinate(2, 0, isInstant: false);
        fallen.GetHit(1);

        Assert.True(fallen.GetHit(Tough));
        // A second killing blow returns false, so one death can't be counted twice.
        Assert.False(fallen.GetHit(Tough));
        Assert.Equal(new Vector2Int(2, 0), Assert.Single(rival.GetAllMergables()).coordinate);
        rival.RecoverSelf();

        Mergable reborn = Lone("006", level: 7, PlayerType.MergeController);
        Game.Run(0.3f);
        Assert.Same(fallen, reborn);
        Assert.Equal((new Vector3(2, 2, 0), Vector3.One), (reborn.Transform.LocalPosition, reborn.Transform.LocalScale));
        Assert.Equal((reborn.hp_max, false, Player.Layer_Default),
            (reborn.hp_current, reborn.hpBarView.isVisable, reborn.Owner.Layer));
        Assert.Equal("2", reborn.starView.starNumberView.text.Text);
        Assert.Empty(BulletManager.bulletLists);
    }

    [Fact]
    public void Talents_raise_health_defence_fire_rate_and_the_damage_of_their_kind_of_shot_on_both_sides()
    {
        TalentType[] talents = [TalentType.Health, TalentType.CollideDefend, TalentType.FireRate, TalentType.AreaDamage];
        foreach (TalentType type in talents)
            for (int i = 0; i < 20; i++) Game.Save.UpgradeTalent(type);
        // Talent effects are read from a cache, so it is refreshed after the upgrades and before
        // any unit is built.
        Game.System<TalentSystem>().CacheTalentEffectValue();
        Player formation = Formation(PlayerType.Player, 0f, new("001", 1, 1, 2), new("008", 1, 3, 2));
        (Mergable popper, Mergable lance) = (formation.Units[0], formation.Units[1]);
        Mergable rival = Lone("001", side: PlayerType.Rival, y: 12f);

        popper.GetHit(15);
        formation.SetFiring(true);
        // The time must let both units shoot but leave just one piercing bullet, as Single fails
        // on two.
        Game.Run(0.97f);

        Assert.True(popper.hp_max > 16);
        Assert.Equal((popper.hp_max, popper.defendRatio), (rival.hp_max, rival.defendRatio));
        // A loss of 1 to 14 from a hit of 15 shows that defence softens a blow without cancelling
        // it.
        Assert.InRange(popper.hp_max - popper.hp_current, 1, 14);
        Assert.Equal(popper.GetCurrentATK(), BulletManager.bulletLists.First(bullet => bullet.isDestroyOnHitEnemy).damage);
        Assert.True(BulletManager.bulletLists.Single(bullet => !bullet.isDestroyOnHitEnemy).damage > lance.GetCurrentATK());
    }
}
