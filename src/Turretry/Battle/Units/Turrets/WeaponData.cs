using System.Text.Json.Serialization;

namespace Turretry;

/// <summary>How one kind of unit fires, as its file in the weapons folder describes it.</summary>
public sealed class WeaponData : IContentCheck
{
    public const string Folder = "data/weapons";

    public sealed record Spread(float Count, float Angle);

    public sealed record Aura(PatternType Pattern, float BaseRatio, float LevelAddRatio, BuffData Buff);

    /// <summary>Seconds between shots.</summary>
    public required float Period { get; init; }

    /// <summary>How far each gun stands from the tile's middle, in cells.</summary>
    public float[] Barrels { get; init; } = [0f];

    public Spread? Fan { get; init; }

    /// <summary>The most degrees that a shot strays to either side.</summary>
    public float Spray { get; init; }

    /// <summary>The muzzle flash's diameter.</summary>
    public float Flash { get; init; } = 0.5f;

    public Aura? Boost { get; init; }
    public required BulletData Bullet { get; init; }

    [JsonIgnore]
    public Template<TurretSet> Template => field ??= new Template<TurretSet>($"{Bullet.Name}Turrets", Build);

    public static WeaponData Of(string typeKey) => Content.Load<WeaponData>($"{Folder}/{typeKey}.json");

    public void Check(ContentErrors errors)
    {
        errors.Require(Period > 0f && Barrels.Length > 0, "", "needs a period and a barrel");
        errors.Require(Fan is null || Spray == 0f, nameof(Spray), "a gun either fans or sprays");
        errors.Require(Boost?.Buff.effects.Any(effect => effect.effectType == GiveNearbyMergableATKBuff.AttackEffect) ?? true,
            nameof(Boost), "its buff needs an attack effect");
        Bullet.Check(errors);
    }

    SceneObject Build()
    {
        TurretBase[] guns = [.. Barrels.Select(BuildGun)];
        SceneObject set =
            new SceneObject("Turrets").Holding(guns.Select(gun => gun.Owner)).With(new TurretSet { turrets = guns });
        return Boost is null ? set : set.With(new GiveNearbyMergableATKBuff
        {
            patternType = Boost.Pattern, baseRatio = Boost.BaseRatio, levelAddRatio = Boost.LevelAddRatio, buffData = Boost.Buff,
        });
    }

    TurretBase BuildGun(float offset)
    {
        TurretBase gun = Fan is not null ? new ShotGunTurret { spreadCount = Fan.Count, spreadAngle = Fan.Angle }
            : Spray > 0f ? new SprayTurret { spreadAngle = Spray }
            : new TurretBase();
        gun.bulletTemplate = Bullet.Template;
        gun.atk_duration = Period;
        gun.muzzle = new MuzzleFlash(Bullet.Look.Color, Flash) { SortingOrder = (int)UnitTemplates.Depth.Muzzle };

        // Shots take the gun's scale. Undoing the formation's lets the files give every size in field units.
        new SceneObject("Gun").Moved(offset, 0f).Scaled(1f / Player.BattleScale).With(gun).With(gun.muzzle);
        return gun;
    }
}
