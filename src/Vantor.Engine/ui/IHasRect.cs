namespace Vantor.Engine;

/// <summary>A rectangle, or something that lives on one; lets builders place and fill all of them alike.</summary>
public interface IHasRect
{
    RectTransform RectTransform { get; }
}
