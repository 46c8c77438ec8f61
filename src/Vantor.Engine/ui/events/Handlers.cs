namespace Vantor.Engine;

/// <summary>Hears a pointer come onto and leave its object or anything below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}

/// <summary>Hears a press on it, and the release of that press wherever it happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Hears a press and its release that both happen on it.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a pointer move after it was pressed on it.</summary>
public interface IDragHandler
{
    /// <summary>Whether the smallest move is a drag; otherwise an unsteady tap still counts as a click.</summary>
    bool DragsAtOnce => false;

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the wheel turn, in notches with up positive, while the mouse is over it.</summary>
public interface IScrollHandler
{
    void OnScroll(Vector2 notches);
}

/// <summary>Hears its own object gain and lose the focus.</summary>
public interface ISelectHandler
{
    void OnSelect()
    {
    }

    void OnDeselect()
    {
    }
}

/// <summary>Hears the cancel action while the focus is on its object or below it.</summary>
public interface ICancelHandler
{
    void OnCancel();
}
