namespace Turretry;

/// <summary>Shows one of two views. Its page decides what a press does.</summary>
public sealed class UI_ToggleButton : Component
{
    public required Button button;
    public required SceneObject view_on, view_off;

    public bool isOn { get; private set; }

    public Button GetButton() => button;

    public void SetToggle(bool isOn)
    {
        this.isOn = isOn;
        RefreshView();
    }

    public void RefreshView()
    {
        view_on.SetActive(isOn);
        view_off.SetActive(!isOn);
    }
}
