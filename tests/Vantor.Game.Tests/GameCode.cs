/*
 * Finds string literals and field reads in the game's compiled assembly. The file is loaded once,
 * its literals are mapped to their metadata tokens, and Count then searches the raw bytes for an
 * instruction followed by such a token.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Vantor.Game.Tests;

/// <summary>Reads the compiled game, to tell which of the content's names it asks for.</summary>
internal static class GameCode
{
    /// <summary>
    /// This has to stay above LiteralTokens: static fields are initialised in textual order, and
    /// ReadLiterals needs the bytes.
    /// </summary>
    private static readonly byte[] Image = File.ReadAllBytes(typeof(VantorGame).Assembly.Location);
    private static readonly Dictionary<string, int> LiteralTokens = ReadLiterals();

    public static IEnumerable<string> Literals => LiteralTokens.Keys;

    /// <summary>In how many places the code spells out the text.</summary>
    public static int Mentions(string text) =>
        LiteralTokens.TryGetValue(text, out var token) ? Count(OpCodes.Ldstr, token) : 0;

    /// <summary>
    /// The field must be declared in the game assembly, as a token has meaning only within its own
    /// module. Taking the field's address counts as a read, storing to it does not.
    /// </summary>
    public static bool Reads(FieldInfo field) =>
        Count(OpCodes.Ldfld, field.MetadataToken) + Count(OpCodes.Ldflda, field.MetadataToken) > 0;

    /// <summary>
    /// An instruction with a token is a one-byte opcode and four bytes of operand, so only opcodes
    /// of one byte can be searched for.
    /// </summary>
    private static int Count(OpCode instruction, int operand) =>
        Image.AsSpan().Count([(byte)instruction.Value, .. BitConverter.GetBytes(operand)]);

    private static Dictionary<string, int> ReadLiterals()
    {
        using var assembly = new PEReader(new MemoryStream(Image));
        var metadata = assembly.GetMetadataReader();
        var tokens = new Dictionary<string, int>();
        // The heap's offset 0 is reserved by the metadata format, so the walk starts at 1.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            tokens.TryAdd(metadata.GetUserString(at), MetadataTokens.GetToken(at));
        return tokens;
    }
}
