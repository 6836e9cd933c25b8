/*
 * Builds one tab of the navigation bar and keeps its look in step with the player's progress. The
 * bar calls Init when it wakes, which numbers the tab and connects its press; a press then asks
 * the bar for that page or explains the lock. RefreshView runs on each show and whenever the bar
 * moves its background.
 */
namespace Turretry;

/// <summary>One tab. While it is locked it is dim, and a press tells when it opens.</summary>
public sealed class UI_NavBtn : ViewElementLifeCycle
{
    const float LockedTint = 0.4f;

    public required Image Image;
    public required Label Text;
    public required Button Button;
    public required SceneObject padlock;
    public required SceneObject[] objectsToHideWhenLocked;

    /// <summary>The last level at which it is locked.</summary>
    public int unlockLevel;

    /// <summary>
    /// The tab's place in the bar's list, which is also its page's place in navPageNames.
    /// </summary>
    public int Index { get; private set; }
    public RectTransform rectangle => RectTransform;
    /// <summary>
    /// With unlockLevel 5, progress 5 is still locked and 6 opens the tab; with 0, progress 1 is
    /// enough.
    /// </summary>
    public bool isLocked => unlockLevel >= GameSaveManager.Instance.LevelProgress;

    public static UI_NavBtn Build(string name, string term, Sprite icon, int unlockLevel, UI_Notify.NotifyType rule)
    {
        Vector2 top = new(0.5f, 1f);
        SceneObject dot = UI_NotifyToggle.Dot(rule).Filling(0, 24, 24, 0);
        SceneObject padlock = Kit.Picture(Icons.Lock).Anchored(top, 0, 86, 72, 72);
        SceneObject face = Kit.Group("Face",
            Kit.Glow(Color.White).Anchored(top, 0, 96, 260, 260).As(out SceneObject light),
            Kit.Picture(icon, out Image image).Anchored(top, 0, 78, 112, 112),
            Kit.Text(term, Styles.Caption, out LocalisedText text).Anchored(top, 0, 160, 180, 44),
            padlock,
            dot);

        // A press shrinks only the face, apart from the root, whose position and width the bar
        // tweens.
        SceneObject root = SceneObject.Ui(name + "Tab").Holding(face)
            .With(new Button(), out Button button)
            .With(new UI_React { root = face.Transform, scaleDownPressed = 0.9f })
            .With(new UI_GenericButtonSFX())
            .With(new HoverLight(button, light.Require<Graphic>(), strength: 0.35f));
        // The dot hidden by a lock is the holder; its rule switches the red dot inside, so neither
        // undoes the other.
        return root.Add(new UI_NavBtn
        {
            Image = image, Text = text.Label, Button = button, padlock = padlock, objectsToHideWhenLocked = [dot],
            unlockLevel = unlockLevel,
        });
    }

    public void Init(int index)
    {
        Index = index;
        Button.OnClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        // Under a live overlay a press neither changes the page nor shows the lock message.
        if (ViewController.Instance.HasOverlayPageLive()) return;
        if (!isLocked)
        {
            UI_NavigationBar.instance.GoToPage(Index);
            return;
        }
        UI_MessageBubble.Show(Localisation.Translate("System/LevelProgressLock", ("level", unlockLevel)), Transform,
            UI_MessageBubble.TriPosition.Down, xOffset: -50, yOffset: 30, keepDuration: 1f);
    }

    public void RefreshView()
    {
        float tint = isLocked ? LockedTint : 1f;
        // The tint goes into all four channels, so a locked icon is both darker and fainter at
        // 0.4.
        Image.Color = new Color(tint, tint, tint, tint);

        // Darkened as well as faded, the name could not be read on the dark shelf.
        Text.Color = Color.White.WithAlpha(tint);
        padlock.SetActive(isLocked);
        foreach (SceneObject hidden in objectsToHideWhenLocked) hidden.SetActive(!isLocked);
    }

    public override void OnStartShow() => RefreshView();
}
