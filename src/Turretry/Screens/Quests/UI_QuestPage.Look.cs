/*
 * Lays out the quest page: a header with the points bar and its chests, and below it an empty
 * scroll list. Build hands the parts to the page object, whose other half fills in the rows, the
 * points and the chest states at each refresh.
 */
namespace Turretry;

public sealed partial class UI_QuestPage
{
    /// <summary>
    /// The slide after a claim counts on this gap too: one place in the list is 176 + 14 = 190.
    /// </summary>
    const float RowGap = 14f;
    /// <summary>
    /// The span on which the chests are placed. The bar itself is drawn 8 wider on either side.
    /// </summary>
    const float BarLeft = 186f, BarWidth = 640f;

    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.DailyQuest, Build);

    static SceneObject Build()
    {
        QuestChestSetting.Chest[] chests = QuestChestSetting.Load().chests;
        var buttons = new UI_QuestChestRewardBtn[chests.Length];
        SceneObject header = Kit.Card(Palette.Purple, new Vector2(0.55f, 0.38f),
            Kit.Bar(Palette.Yellow, out Slider bar).At(BarLeft - 8, 222, BarWidth + 16, 52),
            Kit.Picture(Icons.DailyQuestPoint, 160).CentreAt(106, 126),
            Kit.Pill(Kit.Label(Styles.Heading.Gold(), out Label points).Filling(12, 0, 12, 0)).At(36, 212, 140, 72),
            Kit.Text("System/Quest_ChestHint", Styles.Display(34)).At(30, 306, UI_QuestItem.Width - 60, 46));
        // Chests and conditions are paired by index, so both need the same length, which
        // QuestChestSetting.Check demands. A missing chest would throw here, and a surplus one
        // would leave a null button for the page's refresh.
        foreach ((int i, int needed) in GameSaveManager.chestRewardCondition.Index())
        {
            // Puts each chest where the bar will stand when it opens: 50 points give 186 + 640 *
            // 50 / 100 = 506, and 100 points the right end, 826.
            float x = BarLeft + BarWidth * needed / FullPoints;
            header.Holding(
                UI_QuestChestRewardBtn.Build(i, chests[i], out buttons[i]).CentreAt(x, 124),
                Kit.Tag("", Palette.Dark, out LocalisedText mark, 34).CentreAt(x, 248));
            mark.SetText($"{needed}");
        }

        SceneObject page = Kit.Window("System/Quest_Title", Kit.PageWidth, 1500, out DialogParts dialog,
            header.At(38, Kit.DialogTop, UI_QuestItem.Width, 390),
            Kit.ScrollList(out ScrollView list, RowGap).Filling(8, 492, 8, 30),
            Kit.Burst(out ParticleSystem burst));
        dialog.Ribbon.Hue = Palette.Green;
        return page.With(new UI_QuestPage
        {
            questItemRoot = list.Content, backButton = dialog.Close, dailyQuestPointText = points, questBar = bar,
            chestRewardBtns = buttons, claimPar = burst,
        });
    }
}
