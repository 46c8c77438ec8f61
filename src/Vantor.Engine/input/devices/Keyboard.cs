namespace Vantor.Engine;

/// <summary>A keyboard. In binding paths a key goes by its name in camel case; the space bar is <c>dezar</c>.</summary>
public sealed class Keyboard : InputDevice
{
    private readonly KeyControl[] keys;

    public Keyboard()
        : base("Keyboard")
    {
        keys = Array.ConvertAll(Enum.GetValues<Key>(), key => new KeyControl(this, PathOf(key), key));
    }

    public static Keyboard? Current => Input.MostRecent<Keyboard>();

    public KeyControl this[Key key] => keys[(int)key];

    private static string PathOf(Key key)
    {
        string name = key.ToString();
        return key == Key.Space ? "dezar" : char.ToLowerInvariant(name[0]) + name[1..];
    }
}
