/*
 * Draws one prize of a pass track and reports taps through a single action. Build makes the parts
 * with halo, button and padlock hidden, and Show arranges them from three flags. The cell and the
 * claim button share Click, which runs the action given by the latest Show. The last state is
 * remembered, so showing the same one again replaces the action and leaves the look alone.
 */
namespace Turretry;

/// <summary>One prize of the pass. It lights up and makes room for a button when it can be claimed.</summary>
public sealed class PassPrizeCard : Component
{
    public const float Width = 420f, Height = 186f;

    /// <summary>
    /// Moves the cell left to make room for the button. The cell, 144 wide, then spans -184 to -40
    /// from the card's middle, and the button, 208 wide around 82, spans -22 to 186, which leaves a
    /// gap of 18.
    /// </summary>
    const float CellShift = -112f, ShiftSeconds = 0.25f;

    (InGameRewardInfo Prize, bool Reached, bool Claimed, bool Locked)? shown;
    /// <summary>
    /// Click reads this at the moment of the tap, so handlers bound by an earlier Show still run
    /// the newest action.
    /// </summary>
    Action? onClick;

    public required bool IsPremium { get; init; }
    public required UI_InGameRewardItem Cell { get; init; }
    public required RectTransform Slot { get; init; }
    public required KitButton ClaimButton { get; init; }
    public required SceneObject Face { get; init; }
    public required SceneObject Halo { get; init; }
    public required SceneObject Padlock { get; init; }

    public static SceneObject Build(bool isPremium, out PassPrizeCard card) =>
        SceneObject.Ui(isPremium ? "Premium" : "Free").Sized(Width, Height).Holding(
            Kit.Halo(Palette.Sunlight.WithAlpha(0.5f), 32).Inactive().As(out SceneObject halo),
            Kit.Card(Palette.Blue, new Vector2(0.5f, 0.47f)).Filling().As(out SceneObject face),
            UI_InGameRewardItem.Build(out UI_InGameRewardItem cell).Centred(0, -6, 144, 144).As(out SceneObject slot),
            Kit.Button("Claim", Palette.Green, out KitButton claim).Centred(82, -4, 208, 100).Holding(Kit.RedDot())
                .SpringsUp().Inactive(),
            Kit.Picture(Icons.Lock, 72).OnCorner(48).Inactive().As(out SceneObject padlock))
        .With(new PassPrizeCard
        {
            IsPremium = isPremium, Cell = cell, Slot = slot.RectTransform, ClaimButton = claim, Face = face, Halo = halo,
            Padlock = padlock,
        }, out card);

    /// <param name="action">For a prize that has been reached; one further on only tells what it is.</param>
    public void Show(InGameRewardInfo prize, bool reached, bool claimed, bool locked, Action action)
    {
        // Stored before the early return, since the action may differ even when the four visible
        // values do not.
        onClick = action;

        // Setting up the cell again would make its check mark spring up anew.
        if (shown == (prize, reached, claimed, locked)) return;
        bool claimable = reached && !claimed && !locked;
        // Ends a slide still under way, which would otherwise pull the cell against the new one.
        Slot.KillTweens();
        // The first Show has no earlier state and places the cell with a duration of 0; later ones
        // slide it. That is why shown is assigned only after this line.
        Slot.TweenAnchoredX(claimable ? CellShift : 0f, shown is null ? 0f : ShiftSeconds);
        shown = (prize, reached, claimed, locked);

        // A reached prize that is claimed or locked keeps its action, so that a tap can still be
        // answered with a refusal.
        Cell.SetupView(prize, reached ? Click : null);
        Cell.SetCheckMask(claimed);
        ClaimButton.Owner.SetActive(claimable);
        ClaimButton.OnClick.Rebind(Click);
        Halo.SetActive(claimable);
        Padlock.SetActive(locked);
        // Claimed outranks the rest. A premium card is orange for a turret and purple otherwise,
        // reached or not; only a free card changes colour on being reached.
        Face.Recolour(claimed ? Palette.Dark
            : IsPremium ? prize.rewardType == RewardType.Turret ? Palette.Orange : Palette.Purple
            : reached ? Palette.Sky : Palette.Blue);
    }

    void Click() => onClick?.Invoke();
}
