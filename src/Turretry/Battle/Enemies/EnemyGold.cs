/*
 * Runs a target that pays for damage instead of dying. It falls until HoverY, then LifeTimer sways
 * it there and finally recovers it. GetHit does not call the base and leaves hp alone, which
 * serves here as the damage needed for a payout. Init clears the totals for each life.
 */
namespace Turretry;

/// <summary>The gold cube: it cannot be killed, hovers for a while, and pays for the damage that it takes.</summary>
public sealed class EnemyGold : Enemy
{
    const float HoverY = 6f;
    const float MostPayouts = 3f;

    /// <summary>
    /// Damage since the last payout.
    /// </summary>
    float accumulateDmg;
    float shineLeft;

    public required GoldSetting setting { get; init; }
    public required ParticleSystem getHitPar { get; init; }
    public required FallingObject fallingObject { get; init; }
    public required BoxRenderer cube { get; init; }
    public required WorldText coinAmountText { get; init; }

    public bool isFalling { get; private set; }

    /// <summary>Paid so far.</summary>
    public int coinAmount { get; private set; }

    Transform getHitParTransform => getHitPar.Transform;

    public override void Init(int hp, int coin, float unitHP)
    {
        base.Init(hp, coin, unitHP);
        SetIsFalling(true);
        (coinAmount, accumulateDmg, shineLeft, cube.Color) = (0, 0f, 0f, setting.cubeColor);
        ShowAmount();
    }

    /// <summary>
    /// Hands the position over from the falling part to LifeTimer; both at once would fight over
    /// it.
    /// </summary>
    public void SetIsFalling(bool value)
    {
        fallingObject.Enabled = isFalling = value;
        if (!value) StartRoutine(LifeTimer());
    }

    public override bool GetHit(int damage)
    {
        float half = transformCache.LocalScale.X / 2f;
        getHitParTransform.Position = transformCache.Position + new Vector3(Rng.Cosmetic.Range(-half, half), -half, 0f);
        getHitPar.Play();
        view.PlayGetHitAnimation();
        (shineLeft, cube.Color) = (setting.shineDuration, Color.White);

        accumulateDmg += damage;
        // With 100 hp and 10 coin, 60 damage pays nothing; 90 more makes 150 and pays 15. A single
        // hit of 500 is capped at 300 and pays 30. The count then restarts at zero, and any excess
        // is dropped.
        if (accumulateDmg > hp)
        {
            // Multiplied first, so that a whole payout is not rounded up past itself.
            int payout = (int)Math.Ceiling(Math.Min(accumulateDmg, (double)MostPayouts * hp) * coin / hp);
            accumulateDmg = 0f;
            EnemyManager.instance.AddRewardCatche(Currency.Type.Coin, payout);
            SendCoin(getHitParTransform.Position, MainGamePlayData.player);
            // Summed as a long, so that a huge total stops at the limit instead of wrapping round.
            coinAmount = Maths.Saturate((long)coinAmount + payout);
        }
        ShowAmount();
        // False, since no hit ever kills it.
        return false;
    }

    protected override void OnUpdate()
    {
        if (isFalling && transformCache.Position.Y <= HoverY) SetIsFalling(false);
        if (shineLeft <= 0f) return;
        shineLeft -= GlobalTimer.deltaTime;
        cube.Color = Color.Lerp(setting.cubeColor, Color.White, shineLeft / setting.shineDuration);
    }

    IEnumerator LifeTimer()
    {
        for (float timer = 0f; timer < setting.lifeTime; timer += GlobalTimer.deltaTime)
        {
            // Here freq is the seconds for one round. The height swings twice as fast as the side,
            // which draws a lying figure of eight. It starts in the middle at HoverY, and a
            // quarter round later it is at full range sideways and back at HoverY.
            float turn = MathF.Tau * (timer % setting.freq) / setting.freq;
            Vector2 sway = new Vector2(MathF.Sin(turn), MathF.Sin(2f * turn)) * setting.sinMoveRange;
            transformCache.Position = new Vector3(sway.X, sway.Y + HoverY, 0f);
            yield return null;
        }

        // The end does not go through OnDied, so the coin value is not paid out once more.
        BattleEnvironmentManager.instance.PlayGoldDiePar(transformCache.Position);
        AudioController.instance.PlayBossDieSFX();
        CameraController.Instance.ShakeCamera(CameraController.ShakeStrengh.EarthQuake);
        RecoverSelf();
    }

    void ShowAmount()
    {
        // Eleven characters hold any int, even -2147483648, and the stack buffer spares a string
        // on each hit.
        Span<char> digits = stackalloc char[11];
        coinAmount.TryFormat(digits, out int length);
        coinAmountText.SetText(digits[..length]);
    }
}
