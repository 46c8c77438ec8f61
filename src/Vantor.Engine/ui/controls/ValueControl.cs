namespace Vantor.Engine;

/// <summary>A control through which the player edits one value.</summary>
public abstract class ValueControl<T> : Selectable where T : struct, IEquatable<T>
{
    private T value;

    public event Action<T>? ValueChanged;

    /// <summary>Raised whenever the control's graphics should show the value anew, notified or not.</summary>
    public event Action<T>? ValueShown;

    public T Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            if (!before.Equals(this.value))
                ValueChanged?.Invoke(this.value);
        }
    }

    public void SetValueWithoutNotify(T newValue)
    {
        value = Constrain(newValue);
        ValueShown?.Invoke(value);
    }

    protected virtual T Constrain(T wanted) => wanted;

    protected override void OnEnable()
    {
        base.OnEnable();
        ValueShown?.Invoke(value);
    }
}
