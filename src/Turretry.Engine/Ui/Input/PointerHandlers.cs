namespace Turretry.Engine;

/// <summary>A component whose object's rectangle stops the pointer.</summary>
public interface IRaycastTarget
{
    bool RaycastTarget { get; }
}

/// <summary>Hears the pointer come over, and leave, its object or anything below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>A press goes to all handlers of the nearest object, at or above the one that was hit, that has any.</summary>
public interface IPressHandler
{
    void OnPointerDown() { }

    /// <summary>Also when the press is given up for a drag, or because input was switched off.</summary>
    void OnPointerUp() { }

    /// <summary>After <see cref="OnPointerUp"/>, when the pointer was let go over the object that it pressed.</summary>
    void OnPointerClick() { }
}

/// <summary>A drag goes to the nearest handler that wants it. Positions are in <see cref="World.Pointer"/>.</summary>
public interface IDragHandler
{
    bool WantsDrag(Vector2 movedSoFar);

    /// <summary>The pointer went down on it. True when that only stopped it moving, and is no press of what it holds.</summary>
    bool Catch() => false;

    void OnBeginDrag() { }

    void OnDrag();

    void OnEndDrag() { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
