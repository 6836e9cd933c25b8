/*
 * Turns hit points into text, colour and height in UpdateView, and lays short pops and flashes
 * over that for hits and shots. The plain colour is kept in currentSupposeColor and passes through
 * Toned on its way to the block. OnUpdate blends each flash back to it until flashLeft runs out.
 * Init has to come before UpdateView, since heights are measured against the unitHP that it
 * stores.
 */
namespace Turretry;

/// <summary>Shows an enemy's hit points as a number, a colour and a height.</summary>
public sealed class EnemyView : TransformCacheBase
{
    const float Saturation = 0.8f, Value = 0.8f;

    readonly HueTones tones = EnemySetting.Current.tones;
    float unitHP = 1f;
    Color flashColor;
    float flashDuration, flashLeft;

    public required EnemyLook look { get; init; }

    /// <summary>Lies on top of the block.</summary>
    public required Transform face { get; init; }

    /// <summary>Left out by an enemy that keeps a colour and a number of its own.</summary>
    public BoxRenderer? meshRenderer { get; init; }

    public WorldText? textMesh { get; init; }

    public Color currentSupposeColor { get; private set; }

    /// <summary>What the block looks like between flashes.</summary>
    public Color ShownColor => Toned(currentSupposeColor);

    public void Init(float unitHP)
    {
        this.unitHP = unitHP;
        // Finishing the tweens first brings a popped scale back to 1 and keeps an unfinished move
        // from overriding the position set next.
        transformCache.CompleteTweens(withCallbacks: true);
        (transformCache.LocalRotation, transformCache.LocalPosition, flashLeft) = (Quaternion.Identity, Vector3.Zero, 0f);
        textMesh?.SetText("");
    }

    public void UpdateView(double hp)
    {
        Span<char> text = stackalloc char[SmartBigNumberString.MaxLength];
        textMesh?.SetText(SmartBigNumberString.Write(hp, text));
        SetColor(currentSupposeColor = GetColorByHP(hp));

        // The power flattens the growth: 32 times unitHP adds only 16 times the height that unitHP
        // itself adds.
        float height = look.heightOffset + look.heightScale * 0.2f * (float)Math.Pow(hp / unitHP, 0.8);
        meshRenderer?.Height = height;
        // The face rises by the same height as the box, towards negative Z, to stay on top of it.
        face.LocalPosition = new Vector3(0f, 0f, -height);
    }

    /// <summary>
    /// The logarithm has base 3, so with d at 0.1 a block of 9 hit points lies 0.2 further along
    /// the hue than one of 1.
    /// </summary>
    public Color GetColorByHP(double hp) =>
        Color.FromHsv((float)(look.d * Math.Log(hp, 3) + look.colorOffset), Saturation, Value);

    /// <summary>
    /// Paints without storing, so a colour passed in from elsewhere lasts only until the next flash
    /// fades to ShownColor.
    /// </summary>
    public void SetColor(Color color) => meshRenderer?.Color = Toned(color);

    public void PlayGetHitAnimation()
    {
        if (PlayerSetting.Instance.isProtectEye) return;
        // Has to precede the move below, because Pop completes all running tweens and would end
        // that one on the spot.
        Pop(new Vector3(look.getHitScale), look.getHitScaleDuration, Ease.OutQuad, Color.White);
        transformCache.LocalRotation = Rotations.AboutZ(Rng.Cosmetic.Range(-1f, 1f) * look.getHitRotation);
        transformCache.TweenLocalMove((Rng.Cosmetic.InsideUnitCircle * look.getHitPosition).WithZ(0f), look.getHitScaleDuration)
            .SetEase(Ease.OutCubic);
    }

    public void PlayShootAnimation()
    {
        if (!PlayerSetting.Instance.isProtectEye)
            Pop(look.shootScale, look.shootAnimationDuration, Ease.OutBack, look.shootShineColor);
    }

    protected override void OnUpdate()
    {
        if (flashLeft <= 0f) return;
        flashLeft -= GlobalTimer.deltaTime;
        ShowFlash();
    }

    void Pop(Vector3 scale, float seconds, Ease ease, Color flash)
    {
        transformCache.CompleteTweens(withCallbacks: true);
        transformCache.LocalScale = scale;
        transformCache.TweenScale(1f, seconds).SetEase(ease);
        (flashColor, flashDuration, flashLeft) = (flash, seconds, seconds);
        // Shows the flash at full strength now, without waiting for the next update.
        ShowFlash();
    }

    /// <summary>
    /// The flash fades in a straight line: at a strength of 0.5 with half the time left, a quarter
    /// of it shows.
    /// </summary>
    void ShowFlash() => meshRenderer?.Color = Color.Lerp(ShownColor, flashColor, look.flashStrength * flashLeft / flashDuration);

    /// <summary>
    /// Swaps the hue for the palette's tone and ignores brightness. Colours from GetColorByHP have
    /// the full 0.8 saturation and get the pure tone; 0.4 lies halfway to white, and grey becomes
    /// white.
    /// </summary>
    Color Toned(Color color)
    {
        (float hue, float saturation, _) = color.ToHsv();
        return Color.Lerp(Color.White, tones.At(hue), saturation / Saturation);
    }
}
