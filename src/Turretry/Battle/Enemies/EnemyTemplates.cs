/*
 * Assembles the object trees from which enemies are made. View lays pictures and a number on a
 * box, and Body puts the view under a tagged root together with the enemy, its movement parts and
 * a trigger. Each builder combines the two and adds what its kind needs, except that gold
 * assembles a view of its own. The movement parts made here also move the waiting spawn records.
 */
namespace Turretry;

/// <summary>The five kinds of enemy: each a box one unit wide before it is scaled, with pictures on its face.</summary>
public static partial class EnemyTemplates
{
    /// <summary>
    /// Insets the drawn box, so that blocks in neighbouring cells do not look joined.
    /// </summary>
    const float Gap = 0.025f;

    public static readonly Template<Enemy> Normal = new("Enemy", () =>
        Body(view => new Enemy { view = view, movementBases = [new FallingObject()] }, View(Setting.block, Number(0.5f, 0.76f))));

    public static readonly Template<Enemy> Moving = new("EnemyMoving", BuildMoving);
    public static readonly Template<Enemy> Shooting = new("EnemyShooting", BuildShooting);
    public static readonly Template<Enemy> Gold = new("EnemyGold", BuildGold);
    public static readonly Template<Enemy> Boss = new("EnemyBoss", BuildBoss);

    static EnemySetting Setting => EnemySetting.Current;

    // It flies over the wall, so that it can cross the blocks that stand still.
    static SceneObject BuildMoving()
    {
        EnemyView view = View(Setting.block, Number(0.44f, 0.6f), Picture("enemies/Wings", 1.22f));
        // Only the drawn box shrinks; the root keeps its full scale.
        view.meshRenderer!.Size = new Vector2(0.82f);
        view.meshRenderer.SortingOrder = FieldOrder.FlyingBlocks;
        // One part changes only Y and the other only X, so their order does not alter the path.
        MovementBase[] movement =
            [new FallingObject { speedRatio = Setting.movingSpeedRatio }, new BounceXMovement { xSpeed = Setting.movingXSpeed }];

        SceneObject root = Body(_ => new Enemy { view = view, movementBases = movement }, view);
        // Body has hung the view directly under the root; Hover takes it over and lifts it, as
        // negative Z is up, while the shadow stays below. The lift needs a parent of its own,
        // because EnemyView.Init sets the view's local position back to zero.
        return root.Holding(
            new SceneObject("Hover").Moved(0f, 0f, -0.15f).Holding(view.Owner),
            Picture("enemies/Shadow", 1.3f, FieldOrder.OverBlocks).Moved(0f, -0.1f));
    }

    static SceneObject BuildShooting()
    {
        // An empty pivot with the picture hanging below it. EnemyTurret turns the pivot, so the
        // gun swings about its mount and not about its own middle.
        SceneObject barrel = new SceneObject("Barrel").Moved(0f, -0.2f)
            .Holding(Picture("enemies/Turret", 0.5f).Moved(0f, -0.11f));
        EnemyView view = View(Setting.block, Number(0.38f, 0.74f).Moved(0f, 0.23f), barrel);
        return Body(_ => new Enemy { view = view, movementBases = [new FallingObject()] }, view).With(new EnemyTurret
        {
            bulletTemplate = BulletData.EnemyShot.Template,
            atk_duration = Setting.shooter.atk_duration,
            atkRatioFromHP = Setting.shooter.atkRatioFromHP,
            barrel = barrel.Transform,
        });
    }

    static SceneObject BuildGold()
    {
        GoldSetting gold = Setting.gold;
        SceneObject amount = Number(0.3f, 0.74f).Moved(0f, -0.23f);
        SceneObject face = new SceneObject("Face").Holding(
            Picture("enemies/GoldFace", 0.8f), Picture("icons/Coin", 0.42f).Moved(0f, 0.14f), amount);
        BoxRenderer cube = Box(FieldStyles.Gold, face);
        cube.Height = gold.look.heightOffset;
        cube.SortingOrder = FieldOrder.FlyingBlocks;
        // This view gets neither meshRenderer nor textMesh, so UpdateView leaves the cube's colour
        // and height and the number alone. EnemyGold is handed the cube and the text instead.
        EnemyView view = new SceneObject("View").Holding(face).With(cube)
            .Add(new EnemyView { look = gold.look, face = face.Transform });

        SceneObject rays = Picture("fx/Rays", 3f, FieldOrder.UnderBlocks).With(new Spinner(40f));
        SceneObject glow = Picture("fx/Glow", 2.8f, FieldOrder.UnderBlocks);
        rays.Require<SpriteRenderer>().Color = glow.Require<SpriteRenderer>().Color = gold.cubeColor;
        SceneObject hit = new SceneObject("Hit").With(new ParticleSystem("GoldHit"), out ParticleSystem hitEffect);
        // One instance serves both as the movement part and as EnemyGold's fallingObject, so
        // whatever is done to one holds for the other.
        FallingObject falling = new();
        return Body(_ => new EnemyGold
            {
                view = view, movementBases = [falling], setting = gold, fallingObject = falling,
                cube = cube, coinAmountText = amount.Require<WorldText>(), getHitPar = hitEffect,
            }, view, gold.size)
            .Holding(glow.Moved(0f, 0.15f), rays.Moved(0f, 0.15f), hit,
                new SceneObject("Gleam").With(new ParticleSystem("GoldGleam") { PlayOnEnable = true }));
    }

    /// <summary>
    /// The normal template builds its view inside the call and so needs it passed to make; the
    /// other builders already hold theirs and ignore the argument.
    /// </summary>
    static SceneObject Body(Func<EnemyView, Enemy> make, EnemyView view, float size = 1f)
    {
        Enemy enemy = make(view);
        SceneObject root = new SceneObject("Enemy") { Tag = BattleTags.Enemy, Layer = Player.Layer_Enemy }
            .Holding(view.Owner).With(enemy);
        // Being listed in movementBases is not enough: FallingObject resolves its injection in
        // OnStart and removes fallen enemies in OnUpdate, which takes a component on the object.
        foreach (MovementBase movement in enemy.movementBases) root.Add(movement);
        // Z stays 1, so a larger enemy gets wider but its height still follows its hit points.
        root.Transform.LocalScale = new Vector3(size, size, 1f);
        return root.With(new BoxTrigger());
    }

    /// <param name="look">How it answers hit points and hits.</param>
    /// <param name="number">Painted last, over the pictures.</param>
    /// <param name="pictures">Painted in this order.</param>
    static EnemyView View(EnemyLook look, SceneObject number, params SceneObject[] pictures)
    {
        SceneObject face = new SceneObject("Face").Holding([.. pictures, number]);
        WorldText text = number.Require<WorldText>();
        return new SceneObject("View").Holding(face).With(Box(FieldStyles.Block, face), out BoxRenderer box)
            .Add(new EnemyView { look = look, face = face.Transform, meshRenderer = box, textMesh = text });
    }

    /// <summary>
    /// The renderers are collected at the time of the call, so the face must already hold its
    /// pictures and number. One added later would not be carried by the box.
    /// </summary>
    static BoxRenderer Box(BoxStyle style, SceneObject face) =>
        new BoxRenderer { Style = style, Inset = Gap, SortingOrder = FieldOrder.Blocks }
            .Carrying([.. face.GetAllInChildren<WorldRenderer>()]);

    static SceneObject Number(float size, float maxWidth) =>
        new SceneObject("Number").Moved(0f, 0.02f).With(new WorldText { Size = size, MaxWidth = maxWidth });

    static SceneObject Picture(string name, float width, int order = FieldOrder.Blocks)
    {
        Sprite sprite = Sprite.Named(name);
        // The width is given and the height follows the sprite's proportions: a sprite of 200 by
        // 100 at width 0.5 becomes 0.5 by 0.25.
        return new SceneObject(name)
            .With(new SpriteRenderer { Sprite = sprite, Size = sprite.Size * (width / sprite.Size.X), SortingOrder = order });
    }
}
