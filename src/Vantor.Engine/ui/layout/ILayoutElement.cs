namespace Vantor.Engine;

/// <summary>Content that knows how much room it wants, such as a text or a group of children.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
