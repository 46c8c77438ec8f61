namespace Vantor.Engine;

/// <summary>Shortcuts between scene objects, their components and their rectangles.</summary>
public static class RectExtensions
{
    extension(SceneObject target)
    {
        /// <exception cref="InvalidOperationException">The object has a plain transform.</exception>
        public RectTransform RectTransform =>
            target.Transform as RectTransform ?? throw new InvalidOperationException($"'{target}' is no rectangle.");

        /// <summary>Creates a child rectangle of 100 by 100 units in the middle of this one.</summary>
        public RectTransform CreateRect(string name, bool active = true) =>
            target.CreateChild(name, new RectTransform(), active).RectTransform;
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.Object.RectTransform;
    }
}
