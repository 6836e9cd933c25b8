/*
 * Checks the enemy field as a store: waiting spawn records that scroll in and become blocks, the
 * list of live enemies, and the cache of earned rewards. The fixture's mode updates the field once
 * per Game.Step, so changes made by a test are often seen only after the next step.
 */
using static Turretry.EnemyManager;

namespace Turretry.Tests;

public sealed class EnemyFieldTests : FieldFixture
{
    [Fact]
    public void A_record_scrolls_to_the_spawn_line_becomes_a_block_and_is_retired_at_the_bottom()
    {
        // The field scrolls 1.5 times worldSpeed, so 1.5 units a step here: the record goes from
        // 24 to 22.5 and turns into a block at 21.
        worldSpeed = 10f;
        Field.CreateEnemySpawnData(EnemyType.Normal, new Vector3(1f, 24f, 0f), hp: 5, unitHP: 5f, coin: 3, size: 2f);

        Game.Step(delta: 0.1f);
        Assert.Equal((true, false), (Field.HasAnySpawnData(), Field.HasAnyEnemy()));
        Game.Step(delta: 0.1f);
        Transform block = Assert.Single(allEnemies).Transform;
        Assert.Equal((new Vector3(1f, 21f, 0f), new Vector3(2f, 2f, 1f)), (block.Position, block.LocalScale));
        Assert.False(Field.HasAnySpawnData());

        block.Position = new Vector3(0f, 4f, 0f);
        Assert.False(Field.GetIsAnyEnemyInSight());
        Game.Step();
        Assert.True(Field.GetIsAnyEnemyInSight());
        Game.Run(1f);
        // Leaving at the bottom is no kill and pays no coins.
        Assert.Equal((false, 0), (Field.HasAnyEnemy(), CoinsEarned));
    }

    [Fact]
    public void An_enemy_taken_again_before_the_next_step_is_listed_once()
    {
        worldSpeed = 1f;
        Enemy first = Spawn(EnemyTemplates.Normal);
        first.GetHit(100);
        // Spawns until the pool hands the killed enemy out again, while its old listing may still
        // be there.
        while (Spawn(EnemyTemplates.Normal) != first) { }

        Game.Step(delta: 0.1f);

        Assert.Single(allEnemies, enemy => enemy == first);
        // One update moves it 0.15; a double listing would move it twice.
        Assert.Equal(7.85f, first.Transform.Position.Y, 0.001f);
        Field.ClearAllEnemy();
        Assert.True(first.IsParked && !Field.HasAnyEnemy());
    }

    [Fact]
    public void Rewards_add_up_by_currency_with_the_latest_last()
    {
        Field.AddRewardCatche(Currency.Type.Coin, 5);
        Field.AddRewardCatche(Currency.Type.MergeStone, 1);
        Field.AddRewardCatche(Currency.Type.Coin, 3);
        Assert.Equal([new(Currency.Type.MergeStone, 1), new(Currency.Type.Coin, 8)], Field.GetRewardCache());

        // 8 plus int.MaxValue must stay at the maximum, not wrap.
        Field.AddRewardCatche(Currency.Type.Coin, int.MaxValue);
        Assert.Equal(int.MaxValue, Field.GetRewardCache()[1].amount);
    }

    [Fact]
    public void An_unknown_kind_is_refused_and_leaves_no_record()
    {
        var failure = Assert.Throws<ArgumentException>(() => Field.CreateEnemySpawnData((EnemyType)9, Vector3.Zero, 1, 1f, 1));
        Assert.Equal(("Enemy Enum Error", false), (failure.Message, Field.HasAnySpawnData()));
    }
}
