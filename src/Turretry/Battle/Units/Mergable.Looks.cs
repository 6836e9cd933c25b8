/*
 * Gives the unit its colours, badges, hints and animations. Dress clears what an earlier life left
 * behind and sets the look from mergableData and level, which Init must have filled by then. The
 * lift scales the whole unit, recoil and hit shake move viewTransform alone, and a merge scales
 * both viewTransform and tileTransform. Each tweened animation ends its own earlier run before it
 * starts.
 */
namespace Turretry;

public partial class Mergable
{
    const float LiftedScale = 1.15f;

    static readonly Color Unmatched = new(0.5f, 0.5f, 0.5f);
    static readonly WorldLocal<Color> playerToon = new(), rivalToon = new();

    Tween recoil, lift;

    /// <summary>The outline of the player's units in battle.</summary>
    public static Color toonColor_player => playerToon.Value;

    public static Color toonColor_Rival => rivalToon.Value;

    /// <summary>The turret's picture with its guns: it recoils and shakes inside the tile.</summary>
    public required Transform viewTransform { get; init; }

    public required Transform tileTransform { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }
    public required SpriteRenderer shineSprite { get; init; }
    public required SpriteRenderer frame { get; init; }
    public required SpriteRenderer frame_shadow { get; init; }
    public required SpriteRenderer tierGlow { get; init; }
    public required SpriteRenderer cartoonBG { get; init; }
    public required StarView starView { get; init; }
    public required HPBarView hpBarView { get; init; }
    public required SceneObject mergableNotify { get; init; }
    public required ParticleSystem mergeHint { get; init; }
    public required ParticleSystem mergeBurst { get; init; }
    public required ParticleSystem atkBoostFx { get; init; }

    static bool IsCalm => PlayerSetting.Instance.isProtectEye;

    /// <summary>
    /// Units take this colour when they are dressed, so it has to be set before their Init; those
    /// already dressed keep the old one.
    /// </summary>
    public static void SetToonColor_Player(Color color) => playerToon.Value = color;

    public static void SetToonColor_Rival(Color color) => rivalToon.Value = color;

    /// <summary>Whether it matches the unit being dragged; null while none is.</summary>
    public void SetMergeHint(bool? isMatch)
    {
        // Of the three states, true plays the hint, false greys the picture, and null does neither
        // and brings back white.
        if (isMatch == true) mergeHint.Play();
        else mergeHint.Stop(clear: true);
        spriteRenderer.Color = isMatch == false ? Unmatched : Color.White;
    }

    public void SetMergableNotify(bool isShown) => mergableNotify.SetActive(isShown);

    /// <summary>Lifts the unit over the interface while it is dragged.</summary>
    public void SetSortingLayer(bool isUI) => Owner.SetDrawnOverInterface(isUI);

    public void PlayMergeAnimation()
    {
        if (IsCalm) return;
        // Completing, unlike killing, brings an interrupted shake or recoil to its end pose before
        // the new scale springs up from 0.
        viewTransform.CompleteTweens();
        viewTransform.TweenScale(1f, 0.75f).From(0f).SetEase(Ease.OutElastic);
        tileTransform.KillTweens();
        tileTransform.TweenScale(1f, 0.3f).From(0.6f).SetEase(Ease.OutBack);
        mergeBurst.Tint = frame.Color;
        mergeBurst.Play();
    }

    public void PlayShootAnimation()
    {
        if (IsCalm) return;
        // Ends the previous recoil alone, so a hit shake on the same transform carries on.
        recoil.Kill();
        // The squeeze begins with the tween's first step, later in this frame: the shot takes its size from the turret.
        recoil = viewTransform.TweenScale(1f, 0.75f).From(0.75f).SetEase(Ease.OutElastic);
        viewTransform.LocalScale = Vector3.One;
    }

    public void PlayScaleUpAnimation() => Lift(1f, LiftedScale);

    public void PlayResetScaleAnimation() => Lift(LiftedScale, 1f);

    public void PlayATKBuffFX() => atkBoostFx.Play();

    void Lift(float from, float to)
    {
        // The start is fixed by the caller, not taken from the current scale: a reset begins at
        // 1.15 even if the lift was cut short.
        lift.Kill();
        lift = transformCache.TweenScale(to, 0.25f).From(from).SetEase(Ease.OutBack);
    }

    void ShineSprite()
    {
        // An earlier fade left running would dim the new flash.
        shineSprite.KillTweens();
        shineSprite.Color = Color.White;
        shineSprite.TweenAlpha(0f, 0.2f);
    }

    void PlayGetHitShake()
    {
        // Brings the rotation to rest first, or quick hits could add up to a lasting tilt. A
        // recoil running on this transform is finished too.
        viewTransform.CompleteTweens(withCallbacks: false);
        viewTransform.ShakeRotation(new Vector3(10f), 0.5f, vibrato: 10f).SetEase(Ease.OutCubic);
    }

    void Dress(PlayerType side, bool isShowStarRank)
    {
        StopAnimations();
        cartoonBG.Color = side == PlayerType.Rival ? toonColor_Rival : side == PlayerType.Player ? toonColor_player : Color.Black;
        spriteRenderer.Sprite = mergableData.sprite;
        // Init's flip cancels the mirrored formation, -1 times -1, and keeps the badges upright;
        // this third -1 turns the picture alone.
        spriteRenderer.Transform.LocalScale = new Vector3(1f, side == PlayerType.Rival ? -1f : 1f, 1f);
        tierGlow.Color = frame.Color = mergableDataTable.GetTierColor(mergableData.tier);
        frame_shadow.Color = mergableDataTable.GetTierColor_Shadow(mergableData.tier);

        starView.Owner.SetActive(isShowStarRank);
        if (isShowStarRank) starView.SetStar(level);
        // The bar stays hidden until the first hit, when GetHit refreshes it and so shows it.
        hpBarView.SetVisable(false);
        SetMergeHint(null);
        SetMergableNotify(false);
    }

    /// <summary>Tweens outlive the unit's stay in the pool, and would carry on in its next life.</summary>
    void StopAnimations()
    {
        // This also ends the glide and the lift, which run on the same transform; Init sets its
        // pose anew.
        transformCache.KillTweens();
        shineSprite.KillTweens();
        shineSprite.Color = Color.Clear;
        foreach (Transform part in (ReadOnlySpan<Transform>)[viewTransform, tileTransform])
        {
            // A killed tween leaves its value wherever it stood, so the rest pose is set by hand.
            part.KillTweens();
            (part.LocalScale, part.LocalRotation) = (Vector3.One, Quaternion.Identity);
        }
    }
}
