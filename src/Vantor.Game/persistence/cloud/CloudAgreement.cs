using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantor.Game;

/// <summary>
/// Remembers, in each profile's folder, the progress that this device and the cloud last held alike. A side that
/// differs from it has moved on since, so a split between the two is told apart from progress made on one side only.
/// </summary>
public static class CloudAgreement
{
    public const string Filename = "cloud.agreed";

    /// <summary>The progress last held alike, by a digest of its gameplay.</summary>
    /// <remarks>Earlier builds also stored the time saved in it, which is ignored: a clock may be wrong.</remarks>
    public readonly record struct Agreed(string Digest);

    public static Agreed? Read(SaveProfileIdentity identity)
    {
        try
        {
            var mount = PlatformBase.RequireMountPoint();
            var path = PathOf(identity);
            if (!mount.FileExists(path))
                return null;
            var agreed = JsonSerializer.Deserialize<Agreed>(mount.ReadAllText(path));
            return agreed.Digest is { Length: > 0 } ? agreed : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or JsonException or InvalidOperationException)
        {
            // Without it the player is asked whenever the sides differ, as before there was any.
            Log.Warning($"The progress last agreed with the cloud could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Stores a text that both this device and the cloud now hold.</summary>
    public static void Remember(SaveProfileIdentity identity, string text)
    {
        if (!SaveSystem.TryParseSaveContent(text, out var record) || PlatformBase.MountPoint is not { } mount)
            return;
        var path = PathOf(identity);
        var temporary = path + ".tmp";
        try
        {
            var agreed = new Agreed(DigestOf(record));
            using (var block = mount.BeginWriteBlock())
            {
                using (var stream = mount.CreateFile(temporary))
                {
                    stream.Write(JsonSerializer.SerializeToUtf8Bytes(agreed));
                    stream.FlushToDisk();
                }

                mount.RenameFile(temporary, path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or InvalidOperationException)
        {
            // The earlier agreement stays, which at worst makes the player choose where no choice was needed.
            Log.Warning($"The progress agreed with the cloud could not be recorded: {exception.Message}");
            RemoveUnfinished(mount, temporary);
        }
    }

    /// <summary>Whether a side holds other progress than the agreed one; a side without a usable save does.</summary>
    public static bool HasMovedOn(SaveSyncManager.SaveCandidate side, Agreed agreed) =>
        !SaveSystem.TryParseSaveContent(side.Content, out var record) || DigestOf(record) != agreed.Digest;

    /// <summary>A digest of the gameplay alone: stamping a text for another owner or time leaves it alone.</summary>
    private static string DigestOf(SaveSystem.SaveData record) => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(SaveJson.Write(record with { metadata = default }))));

    private static string PathOf(SaveProfileIdentity identity) =>
        Path.Combine(SaveProfileManager.GetProfileDirectory(identity), Filename);

    private static void RemoveUnfinished(IMountPoint mount, string temporary)
    {
        try
        {
            mount.DeleteFile(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or InvalidOperationException)
        {
            // Written over by the next agreement.
        }
    }
}
