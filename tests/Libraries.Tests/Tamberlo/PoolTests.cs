/*
 * Checks that pooled objects are created, parked and handed out again correctly, including delayed
 * returns, destroyed objects and particle effects. ObjectPoolManager finds a pool by its template,
 * and Thing is the template most tests share through Take. RecoverSelf or RecoveryAll parks an
 * object, and a later Take may return that same instance.
 */
namespace Libraries.Tests;

public class PoolTests : IDisposable
{
    static readonly Template<PoolableObject> Thing = new("Thing", () => new SceneObject("").With(new PoolableObject()));

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_pool_grows_when_dry_parks_each_object_once_and_hands_out_the_oldest()
    {
        Transform parent = new SceneObject("Parent").Moved(5, 0).Spawn().Transform;
        PoolableObject[] taken = [.. Enumerable.Range(0, 4).Select(_ => Take(parent))];
        Assert.Equal(4, taken.Distinct().Count(thing => thing.Owner.IsActive));
        // The requested position is in world space: 1 - 5 = -4 relative to the parent at x = 5.
        Assert.Equal(new Vector3(-4, 1, 1), taken[3].Transform.LocalPosition);

        // Object 2 is returned twice but may be parked only once, hence the count of 2. It went in
        // before object 0, so it comes out first.
        foreach (int index in (int[])[2, 2, 0]) taken[index].RecoverSelf();

        Assert.Equal(2, ObjectPoolManager.GetObjectPool(Thing).Count());
        Assert.False(taken[2].Owner.IsActive);
        Assert.Same(taken[2], Take());
    }

    [Fact]
    public void A_delayed_return_also_parks_an_object_that_was_taken_again()
    {
        ObjectPoolManager.GetObjectPool(Thing, defaultSize: 1);
        PoolableObject thing = Take();
        // The immediate return and the new Take do not cancel this delayed one, which still parks
        // the object after 0.5 s although it is in use again.
        thing.RecoverSelf(0.5f);
        thing.RecoverSelf();
        Assert.Same(thing, Take());

        world.Run(0.4f);
        Assert.False(thing.IsParked);
        world.Run(0.2f);
        Assert.True(thing.IsParked);
    }

    [Fact]
    public void Destroyed_objects_are_reported_and_never_handed_out()
    {
        nObjectPool pool = ObjectPoolManager.GetObjectPool(Thing, defaultSize: 0);
        (PoolableObject lost, PoolableObject kept) = (Take(), Take());
        // Destroyed while in use: RecoveryAll must warn about it once and still park the other.
        lost.Owner.Destroy();

        pool.RecoveryAll();
        Assert.True(kept.IsParked);
        Assert.Single(world.Log.Messages(LogLevel.Warning), line => line.StartsWith($"Pool_Thing_{Thing.Id} "));

        // Destroyed while parked: the next Take has to pass over it and supply a live object.
        kept.Owner.Destroy();
        Assert.False(Take().IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effect_returns_by_itself_and_plays_on_while_parked(bool isReusable)
    {
        var sparks = new ParticleEffect { Emitters = [new ParticleEmitter { Sprite = Sprite.White, Count = 1 }] };
        var template = new Template<PoolableParticleSystem>("Sparks", () =>
            new SceneObject("").With(new ParticleSystem(sparks))
                .With(new PoolableParticleSystem { isReusableWhenPlaying = isReusable }));
        PoolableParticleSystem effect = ObjectPoolManager.GetObject(template, Vector3.Zero, Quaternion.Identity, null);

        effect.PlayParticle();
        world.Step(2);
        // A reusable effect is parked while its particles still play; the other kind stays out
        // until they have finished.
        Assert.Equal((isReusable, true), (effect.IsParked, effect.particleSystem.IsPlaying));
        world.Run(0.6f);
        Assert.True(effect.IsParked);
    }

    static PoolableObject Take(Transform? parent = null) =>
        ObjectPoolManager.GetObject(Thing, Vector3.One, Quaternion.Identity, parent);
}
