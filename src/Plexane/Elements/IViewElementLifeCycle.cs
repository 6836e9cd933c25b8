namespace Plexane;

/// <summary>Found by an element on its own object; anything lower down registers itself.</summary>
public interface IViewElementLifeCycle
{
    /// <summary>The element's object may still be inactive.</summary>
    void OnBeforeShow();

    void OnBeforeLeave();

    /// <summary>The object is active and its in transition has begun.</summary>
    void OnStartShow();

    /// <summary>The out transition is over.</summary>
    void OnStartLeave();

    /// <summary>A page places or keeps the element (true), or drops it.</summary>
    void OnChangePage(bool show);

    /// <summary>A full-page change has placed all its elements.</summary>
    void OnChangedPage();
}
