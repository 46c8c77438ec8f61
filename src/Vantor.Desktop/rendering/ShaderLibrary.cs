/*
 * Builds shader programs on demand and keeps them until disposal. A draw variant is looked up
 * first as it stands, then reduced to the parts that affect its source, and compiled only if that
 * reduced form is new too. Whole-picture passes are cached apart, by name. Both kinds join their
 * files into one text, which ShaderProgram compiles once for each stage.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Puts shaders together from the files in <c>content/shaders</c>, each when it is first needed.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    /// <summary>
    /// Keyed by the full variant, so several entries may share one program; the programs themselves
    /// are owned by the next dictionary.
    /// </summary>
    private readonly Dictionary<ShaderVariant, ShaderProgram> variants = [];
    private readonly Dictionary<ShaderVariant, ShaderProgram> programs = [];
    private readonly Dictionary<string, ShaderProgram> passes = [];

    public IReadOnlyCollection<ShaderVariant> Variants => variants.Keys;

    public ShaderProgram For(ShaderVariant variant)
    {
        if (variants.TryGetValue(variant, out var program))
            return program;

        // Neither the overlay flag nor the picture reaches Definitions or the choice of files, so
        // variants that differ only there share a program. A new field that changes the source
        // must not be reset here.
        var source = variant with { IsOverlay = false, Picture = default };
        if (!programs.TryGetValue(source, out program))
            programs[source] = program = Compile(source);
        return variants[variant] = program;
    }

    /// <summary>A shader that covers its whole target.</summary>
    public ShaderProgram Pass(string name)
    {
        if (!passes.TryGetValue(name, out var program))
            passes[name] = program = new ShaderProgram(gl, name, Read(["fullscreen", name]));
        return program;
    }

    public void Dispose()
    {
        // Goes through programs and not variants, where the same program can stand more than once.
        foreach (var program in programs.Values.Concat(passes.Values))
            program.Dispose();
    }

    /// <summary>
    /// Restarting the line count before each file makes the compiler's messages give lines within
    /// that file, not within the joined text.
    /// </summary>
    private static string Read(string[] files) =>
        string.Concat(files.Select(file => $"#line 1\n{Content.ReadText($"shaders/{file}.glsl")}\n"));

    private static IEnumerable<string> Definitions(ShaderVariant variant)
    {
        yield return $"MAX_LIGHTS {DrawList.MaxLights}";
        yield return $"MAX_FACETS {ConvexShape.MaxFacets}";
        // The blend mode's name becomes a macro, so renaming a mode means changing the shaders
        // that test for it.
        yield return variant.Blend.ToString().ToUpperInvariant();
        if (variant.Features.HasFlag(ShaderFeatures.Lit))
            yield return "LIT";
        if (variant.Features.HasFlag(ShaderFeatures.PointLights))
            yield return "POINT_LIGHTS";
        if (variant.Features.HasFlag(ShaderFeatures.Textured))
            yield return "TEXTURED";
        if (variant.Features.HasFlag(ShaderFeatures.Glyphs))
            yield return "GLYPHS";
    }

    private ShaderProgram Compile(ShaderVariant variant)
    {
        // The first match wins, so a variant with a surface ignores its geometry. Files are joined
        // in this order, and GLSL needs names declared before use; the last one also names the
        // program in errors.
        string[] files = variant switch
        {
            { Surface: { } surface } => ["view", "instance", "surface", $"surfaces/{surface}"],
            { Geometry: Geometry.Convex } => ["view", "instance", "shading", "convex"],
            { Geometry: Geometry.Mesh } => ["view", "instance", "shading", "mesh"],
            { Geometry: Geometry.Outline } => ["view", "instance", "outline"],
            _ => ["view", "quads"],
        };
        string definitions = string.Concat(Definitions(variant).Select(name => $"#define {name}\n"));
        return new ShaderProgram(gl, files[^1], definitions + Read(files));
    }
}
