namespace Turretry;

/// <summary>A unit's level as a centred row of stars.</summary>
public sealed class StarSymbolView : Component
{
    public required SceneObject[] stars;

    /// <summary>Between star centres, in the object's own units.</summary>
    public float interval = 0.2f;

    public void SetStar(int amount)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(i < amount);
            if (i < amount) stars[i].Transform.LocalPosition = new Vector3(i * interval - (amount - 1) * interval * 0.5f, 0, 0);
        }
    }
}
