using System.Globalization;

namespace Vantor.Game;

/// <summary>A file where a save belongs is far larger than any save, and so is damage that need not be read.</summary>
internal sealed class OversizedSaveException(string path, long length) : IOException(
    string.Create(CultureInfo.InvariantCulture, $"'{path}' holds {length:N0} bytes, far more than any save."));
