/*
 * Shows one floor of the tower as a pooled row with its number, battle strength, reward and a mark
 * for its state. Build creates the objects and ties them to the component; SetupView then fills
 * them for one floor. Since a reused row may have shown another floor, SetupView sets each part
 * that depends on floor or state, whichever way it goes. A press on the challenge button runs
 * OnBattleStart, which closes the tower page and leaves the fight to UIManager.
 */
namespace Turretry;

/// <summary>One storey of the tower.</summary>
public sealed class UI_EndlessTowerItem : PoolableObject
{
    /// <summary>
    /// UI_EndlessTower.Refresh picks the state by comparing floors: below the current one is
    /// Passed, equal is Battle, above is Locked.
    /// </summary>
    public enum State { Passed, Battle, Locked }

    const string floorParam = "floor";

    public static readonly Template<UI_EndlessTowerItem> Row = new("TowerFloor", Build);

    public required Button battleButton;
    public required LocalisedText floorParamManager;
    public required SceneObject passedObj, battleObj, lockedObj;
    public required Image wall;
    public required Recolourable card;
    public required Label strengthText;
    public required UI_RewardItem prize;

    /// <summary>
    /// Null until SetupView resolves the injection, as is the field below.
    /// </summary>
    [Inject] GameFormulaSetting gameFormulaSetting = null!;
    [Inject] EndlessTowerPlayData endlessTowerPlayData = null!;

    public void SetupView(int floor, State state)
    {
        // Has to come first, because the strength and the prize below are read from the injected
        // fields.
        ApplicationController.Instance.ResolveInjection(this);
        // The three tests exclude one another, so one group shows at a time.
        passedObj.SetActive(state == State.Passed);
        battleObj.SetActive(state == State.Battle);
        lockedObj.SetActive(state == State.Locked);
        wall.Sprite = Sprite.Named(state == State.Locked ? "tower/StoreyDark" : "tower/Storey");
        card.Hue = state switch { State.Battle => Palette.Amber, State.Passed => Palette.Blue, _ => Palette.Dark };

        floorParamManager.SetParameter(floorParam, floor);
        strengthText.Text = NumberStringHelper.GetFormattedNumber(gameFormulaSetting.GetEndlessTowerBattlePoint(floor), true);
        // The reward doesn't depend on the floor: each row shows the same winReward, and a passed
        // floor adds the check mark.
        prize.SetupView(endlessTowerPlayData.winReward);
        prize.SetCheckMask(state == State.Passed);
        // SetupView runs again on a reused row, so the handler is rebound; adding a listener each
        // time would let one press start several fights.
        battleButton.OnClick.Rebind(OnBattleStart);
    }

    public void OnBattleStart()
    {
        Overlays.Leave(PlexaneNames.ViewPages.EndlessTower);
        UIManager.instance.OnEndlessTowerBattle();
    }

    static SceneObject Build()
    {
        // The wall has no picture yet, since SetupView chooses it by state.
        SceneObject storey = Kit.Picture(null, out Image wall).Named("Floor").Sized(960, 270);
        SceneObject plate = Kit.Card(Palette.Dark, new Vector2(0.12f, 0.48f),
            UI_RewardItem.Build(out UI_RewardItem prize).At(22, 20, 128, 128),
            Kit.Text("Event/Floor", Styles.Button.Left(), out LocalisedText floor).At(168, 18, 250, 70),
            Kit.Chip(Icons.Power, Styles.Caption, out Label strength).At(166, 94, 180, 52)).At(130, 62, 700, 178);

        SceneObject passed = Kit.Group("Passed",
            Kit.Tag("Event/Clear", Palette.Green, 42).Pinned(Vector2.UnitY, 690, 146).Turned(6));
        SceneObject locked = Kit.Group("Locked", Kit.Picture(Icons.Lock, 116).CentreAt(700, 144));
        // The challenge button lives inside this group, so hiding the group for passed and locked
        // floors also takes away the way to start a fight there.
        SceneObject open = Kit.Group("Open",
            Kit.Sparkles(5).At(110, 40, 740, 220),
            Kit.Button("System/Challenge", Palette.Green, out KitButton challenge).At(550, 92, 258, 108));
        return storey.Holding(plate, passed, locked, open).With(new UI_EndlessTowerItem
        {
            battleButton = challenge, floorParamManager = floor, passedObj = passed, battleObj = open, lockedObj = locked,
            wall = wall, card = plate.Require<Recolourable>(), strengthText = strength, prize = prize,
        });
    }
}
