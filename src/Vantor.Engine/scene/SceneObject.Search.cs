namespace Vantor.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, inactive objects included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>Every match on this object and below it in tree order, inactive objects included.</summary>
    public List<T> GetAllInChildren<T>(List<T>? appendTo = null) where T : class
    {
        appendTo ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                appendTo.Add(match);
        }

        foreach (var child in children)
            child.GetAllInChildren(appendTo);
        return appendTo;
    }
}
