using Vantor.Game;

namespace Vantor.Settings;

/// <summary>An applier that answers the full pass and the changes of one kind.</summary>
public abstract class SettingsApplier(SettingsChange kind) : ISettingsApplier
{
    public void Apply(SettingsState state, SettingsChange change)
    {
        if (change == SettingsChange.All || change == kind)
            Apply(state);
    }

    protected abstract void Apply(SettingsState state);
}

/// <summary>Sets the mixer's four volumes.</summary>
public sealed class SettingsAudioApplier() : SettingsApplier(SettingsChange.Audio)
{
    protected override void Apply(SettingsState state)
    {
        foreach (var channel in Enum.GetValues<SettingsVolume>())
            AudioMixer.Main.SetFloat($"{channel}Volume", state.Volumes[(int)channel]);
    }
}

/// <summary>Keeps vertical sync off on a PC, where the frame pacer sets the rate.</summary>
public sealed class SettingsDisplayApplier() : SettingsApplier(SettingsChange.Display)
{
    protected override void Apply(SettingsState state)
    {
        if (GooglePlayGamesPC.IsRunningOnDesktop)
            Screen.AllowsVSync = false;
    }
}

/// <summary>Switches the screen filter.</summary>
public sealed class SettingsGraphicsApplier() : SettingsApplier(SettingsChange.Graphics)
{
    protected override void Apply(SettingsState state) => PostProcessing.Crt = state.Booleans[(int)SettingsBoolean.CRT];
}

/// <summary>Switches the floating numbers and every shake of the screen.</summary>
public sealed class SettingsGameplayApplier() : SettingsApplier(SettingsChange.Gameplay)
{
    protected override void Apply(SettingsState state)
    {
        GameStats.instance.showFloatingDamageText = state.Booleans[(int)SettingsBoolean.FloatingDamageText];
        CopyCameraShaker.instance.isScreenshakeEnabled = state.Booleans[(int)SettingsBoolean.Screenshake];
        LootBox.instance.multibox.vault.IsShakeEnabled = state.Booleans[(int)SettingsBoolean.Screenshake];

        // The display's jolt when the ship is hit is a shake of the screen as much as the field's is.
        UIManager.instance.feedbackPlayer.Enabled = state.Booleans[(int)SettingsBoolean.Screenshake];
        Cursor.IsLocked = false;
    }
}

/// <summary>Selects the stored language; failing that, the system's choice stands and is not stored.</summary>
public sealed class SettingsLanguageApplier() : SettingsApplier(SettingsChange.Language), ISettingsInitializer
{
    /// <summary>The string tables are read on demand, so there is nothing to wait for.</summary>
    public Task InitializeAsync(SettingsState state) => Task.CompletedTask;

    protected override void Apply(SettingsState state)
    {
        if (Locale.Find(state.Language) is { } locale)
            Localisation.Select(locale);
        else if (state.Language is not "")
            Log.Warning($"Saved locale is unavailable: {state.Language}");
        state.Language = Localisation.Selected.Code;
    }
}
