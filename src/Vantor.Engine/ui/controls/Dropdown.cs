namespace Vantor.Engine;

/// <summary>The open list of a dropdown: an object below the dropdown's own, with one button for each option.</summary>
public sealed record DropdownList(SceneObject Root, IReadOnlyList<Button> Items);

/// <summary>A choice among named options, from a list that opens on demand. The value is the option's index.</summary>
public sealed class Dropdown : ValueControl<int>, IClickHandler, ICancelHandler
{
    private DropdownList? list;
    private bool wasCancelled;

    public required Func<Dropdown, DropdownList> BuildList { get; init; }

    /// <summary>Replacing the options closes the list and keeps the value within them, without notice.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            Hide();
            field = value;
            SetValueWithoutNotify(Value);
        }
    } = [];

    public bool IsExpanded => list is not null;

    /// <summary>The text of the chosen option.</summary>
    public string Caption => Value < Options.Count ? Options[Value] : "";

    public void Show()
    {
        if (IsExpanded || Options.Count == 0)
            return;

        list = BuildList(this);
        var items = list.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var option = i;
            items[i].Navigation = Navigation.Explicit(items.ElementAtOrDefault(i - 1), items.ElementAtOrDefault(i + 1));
            items[i].Clicked += () => Choose(option);
        }

        items[Value].Select();
    }

    public void Hide()
    {
        wasCancelled = false;
        if (list is not { Root: var root })
            return;

        list = null;
        if (IsActiveAndEnabled && (EventSystem.Selected?.IsWithin(root) ?? true))
            Select();
        root.SetActive(false);
        root.Destroy();
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Submit();

    // A menu that closes on the same press looks later in the frame, and must find that the press was for the list.
    void ICancelHandler.OnCancel() => wasCancelled = IsExpanded;

    protected override void OnActivated() => Show();

    protected override void OnLateUpdate()
    {
        if (wasCancelled)
            Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override int Constrain(int wanted) => Math.Clamp(wanted, 0, Math.Max(0, Options.Count - 1));

    private void Choose(int option)
    {
        Hide();
        Value = option;
    }
}
