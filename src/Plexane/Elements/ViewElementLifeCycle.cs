namespace Plexane;

/// <summary>
/// The base of a screen's behaviour, on an element's object or below it. An override of OnWake must call this one.
/// </summary>
public class ViewElementLifeCycle : Component, IViewElementLifeCycle
{
    public delegate void BoolEvent(bool value);

    public Action? OnBeforeLeaveHandler, OnBeforeShowHandler, OnStartLeaveHandler, OnStartShowHandler, OnChangedPageHandler;
    public BoolEvent? OnChangePageHandler;
    ViewElement? viewElement;

    public virtual void OnBeforeLeave() => OnBeforeLeaveHandler?.Invoke();

    public virtual void OnBeforeShow() => OnBeforeShowHandler?.Invoke();

    public virtual void OnChangePage(bool show) => OnChangePageHandler?.Invoke(show);

    public virtual void OnStartLeave() => OnStartLeaveHandler?.Invoke();

    public virtual void OnStartShow() => OnStartShowHandler?.Invoke();

    public virtual void OnChangedPage() => OnChangedPageHandler?.Invoke();

    protected override void OnWake()
    {
        viewElement = GetInParents<ViewElement>();
        if (viewElement is not null && viewElement.Owner != Owner) viewElement.RegisterLifeCycleObject(this);
    }

    protected override void OnDestroy() => viewElement?.UnRegisterLifeCycleObject(this);
}
