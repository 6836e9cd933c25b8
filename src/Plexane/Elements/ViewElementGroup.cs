namespace Plexane;

/// <summary>Makes the elements below an element show and leave with it.</summary>
public sealed class ViewElementGroup : Component
{
    /// <summary>The group's element appears only when it is shown by hand.</summary>
    public bool OnlyManualMode;

    List<ViewElement> childViewElements = [];

    /// <summary>Takes the active elements below that no nested group has taken.</summary>
    public void SetupChild()
    {
        List<ViewElementGroup> nested = Owner.GetAllInChildren<ViewElementGroup>().FindAll(group => group != this);
        foreach (ViewElementGroup group in nested) group.SetupChild();
        childViewElements = Owner.GetAllInChildren<ViewElement>()
            .FindAll(element => element.Owner != Owner && !nested.Exists(group => group.childViewElements.Contains(element)));
    }

    public List<ViewElement> GetChildElement() => childViewElements;

    public void OnShowChild()
    {
        foreach (ViewElement child in Survivors()) child.OnShow();
    }

    public void OnLeaveChild(bool ignoreTransition = false)
    {
        foreach (ViewElement child in Survivors()) child.OnLeave(NeedPool: false, ignoreTransition);
    }

    public float GetOutDuration() => childViewElements.Select(child => child.GetOutDuration()).Append(0f).Max();

    public float GetInDuration() => childViewElements.Select(child => child.GetInDuration()).Append(0f).Max();

    protected override void OnWake() => SetupChild();

    ViewElement[] Survivors()
    {
        childViewElements.RemoveAll(child => child.IsDestroyed);
        return [.. childViewElements];
    }
}
