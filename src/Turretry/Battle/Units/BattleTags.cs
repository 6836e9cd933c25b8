namespace Turretry;

/// <summary>The tags by which a contact tells what it has met.</summary>
public static class BattleTags
{
    public const string Mergable = "Mergable";
    public const string Enemy = "Enemy";
    public const string BulletTrigger = "BulletTrigger";
}
