using Vantor.Game;

namespace Vantor.Settings;

/// <summary>Links the usable rows of the settings screen into a ring that closes through the back button.</summary>
public sealed class SettingsNavigation : Component
{
    public required ScrollView scrollView;
    public required Button goBackButton;

    private readonly List<Selectable> entries = [];
    private Selectable? lastSelectedEntry;
    private bool hadOpenDropdown;

    public void SelectFirstAvailable()
    {
        scrollView.StopMovement();
        scrollView.Offset = 0;
        lastSelectedEntry = null;
        SelectCurrentOrFirstAvailable();
    }

    public void SelectCurrentOrFirstAvailable()
    {
        Rebuild();
        Focus(entries.Find(entry => entry == lastSelectedEntry) ?? entries.FirstOrDefault() ?? goBackButton);
    }

    /// <summary>True when a list was open, also one that this frame's cancel press has already closed.</summary>
    public bool CloseOpenDropdowns()
    {
        foreach (var dropdown in entries.OfType<Dropdown>())
            dropdown.Hide();
        return hadOpenDropdown;
    }

    protected override void OnEnable() => SelectableBorder.Selected += OnSelected;

    protected override void OnDisable() => SelectableBorder.Selected -= OnSelected;

    protected override void OnLateUpdate()
    {
        hadOpenDropdown = false;
        foreach (var entry in entries)
            hadOpenDropdown |= entry is Dropdown { IsExpanded: true };
    }

    // Clearing first announces the control as newly selected even when it had the focus.
    private static void Focus(Selectable control)
    {
        EventSystem.Select(null);
        control.Select();
    }

    private void OnSelected(SceneObject control) => lastSelectedEntry = control.Get<Selectable>();

    private void Rebuild()
    {
        entries.Clear();
        foreach (var row in scrollView.Content.Object.Children)
        {
            if (row.GetInChildren<Selectable>() is { IsUsable: true } control)
                entries.Add(control);
        }

        List<Selectable> ring = [.. entries, goBackButton];
        for (var i = 0; i < ring.Count; i++)
        {
            var (above, below) = (ring[(i + ring.Count - 1) % ring.Count], ring[(i + 1) % ring.Count]);
            ring[i].Navigation = Navigation.Explicit(above, below);
        }
    }
}
