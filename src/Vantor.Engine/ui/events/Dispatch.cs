namespace Vantor.Engine;

/// <summary>Finds the components that take an event and calls them, so that one that fails spoils no other.</summary>
internal static class Dispatch
{
    /// <summary>The next object that an event rises to. A canvas is a layer of its own and lets none out.</summary>
    public static SceneObject? Above(SceneObject target) => target.Get<Canvas>() is null ? target.Parent : null;

    /// <summary>The nearest object, from <paramref name="target"/> upward, with a working handler.</summary>
    public static SceneObject? Receiver<THandler>(SceneObject? target)
    {
        for (; target is not null; target = Above(target))
        {
            foreach (var component in target.Components)
            {
                if (component is THandler && component.IsActiveAndEnabled)
                    return target;
            }
        }

        return null;
    }

    public static void Send<THandler>(SceneObject? target, Action<THandler> call) =>
        Send<THandler, Action<THandler>>(target, call, static (handler, call) => call(handler));

    public static void Send<THandler, TArgument>(
        SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and THandler handler))
                continue;
            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{handler.GetType().Name} of '{target.Path}'");
            }
        }
    }
}
