namespace Turretry;

/// <summary>How many units stand on the board, and how strong they are together. Its page gives it its place.</summary>
public sealed class UI_BattlePointDisplay : ViewElementLifeCycle
{
    const float tweenDuration = 0.4f;

    public static readonly Template<ViewElement> Template = new("BattlePoint", () =>
        Kit.Pill(Kit.Text("Battle/BattlePoint", Styles.Number, out LocalisedText text).Filling(28, 0, 28, 0))
            .With(new UI_BattlePointDisplay { localizationParamsManager = text }).Fades());

    public required LocalisedText localizationParamsManager;

    public Label view => localizationParamsManager.Label;

    public override void OnStartShow()
    {
        GameSaveManager save = GameSaveManager.Instance;
        save.onMergeStatusChange -= RefreshView;
        save.onMergeStatusChange += RefreshView;
        RefreshView(save.GetAllMergeStatusData());
    }

    public void RefreshView(MergableStatusData[] datas)
    {
        // A unit that is being dragged out of the bag is saved with the board, but does not stand on it yet.
        datas = Array.FindAll(datas, unit => unit.GetCoordinate() != MergableStatusData.HandCell);
        localizationParamsManager.SetParameter("turretcount", $"{datas.Length}/{MergeController.MaxMergableCountOnField}");
        localizationParamsManager.SetParameter("btp", LineUps.GetBattlePoint(datas));

        view.CompleteTweens();
        view.Transform.CompleteTweens();
        view.Transform.TweenScale(1f, tweenDuration).From(1.25f).SetEase(Ease.OutSine);
        view.Color = Color.Clear;
        view.TweenColor(Color.White, tweenDuration).SetEase(Ease.OutSine);
    }
}
