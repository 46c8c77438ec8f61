/*
 * Turns each batch of a draw list into one draw call. Paint picks a shader variant from the batch,
 * sets the view's uniforms once per program, then sets the blend, depth, culling and clip state
 * before Draw sends the geometry. That geometry takes one of three ways: quads from a stream
 * uploaded once per list, convex shapes as covering triangles whose shader casts rays, and other
 * meshes as instances. Rehearse runs the same steps on a made-up batch to get a variant compiled
 * early. The caller binds the framebuffer first, and calls Sweep once a frame so that unused
 * meshes are freed.
 */
using Silk.NET.OpenGL;
using Texture = Vantor.Engine.Texture;

namespace Vantor.Desktop;

/// <summary>Draws the batches of a draw list into the bound framebuffer.</summary>
internal sealed class ListPainter : IDisposable
{
    /// <summary>
    /// The outline scale is 1 on a screen 1080 lines high and 2 at 2160.
    /// </summary>
    private const float ReferenceLines = 1080;
    private const int TrianglesPerFlush = 12_000;

    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly TextureStore textures;
    private readonly DeviceCache<Mesh, DeviceMesh> meshes;
    /// <summary>
    /// A mesh can have a copy in both caches: here with the corners laid out by SharedCorners,
    /// above with its vertices as they are.
    /// </summary>
    private readonly DeviceCache<Mesh, DeviceMesh> facetedMeshes;
    private readonly QuadStream quads;
    private readonly ConvexCovers covers;
    /// <summary>
    /// Shared by the meshes of both caches, so it holds one batch at a time and is refilled before
    /// each instanced draw. It must outlive their use of it.
    /// </summary>
    private readonly uint instanceBuffer;

    /// <summary>
    /// Goes up with each painted list. A program that holds another number still has an earlier
    /// view's uniforms.
    /// </summary>
    private long viewNumber;
    private int trianglesWaiting;
    private Vector2 pixels;

    public ListPainter(GL gl, ShaderLibrary shaders, TextureStore textures)
    {
        (this.gl, this.shaders, this.textures) = (gl, shaders, textures);
        // Flat values come from a triangle's last corner, which the shared-corner layout depends
        // on.
        gl.ProvokingVertex(VertexProvokingMode.LastVertexConvention);
        quads = new QuadStream(gl);
        covers = new ConvexCovers(gl);
        instanceBuffer = gl.GenBuffer();
        meshes = new(mesh => new DeviceMesh(gl, mesh.Vertices, mesh.SubMeshes, instanceBuffer));
        facetedMeshes = new(mesh =>
        {
            var layout = SharedCorners.LayoutOf(mesh);
            return new DeviceMesh(gl, layout.Vertices, layout.SubMeshes, instanceBuffer);
        });
    }

    public int DrawCalls { get; set; }

    /// <summary>The least closed convex mesh, which rehearses the shaders that cast rays through one.</summary>
    private static Mesh Tetrahedron { get; } = MakeTetrahedron();

    /// <summary>Draws over what the target shows, with a fresh depth buffer.</summary>
    public void Paint(DrawList list, Vector2 targetSize)
    {
        if (list.Batches.IsEmpty)
            return;

        viewNumber++;
        trianglesWaiting = 0;
        pixels = targetSize;
        quads.Upload(list.QuadVertices);

        bool isOverlay = list.Camera == null;
        // The depth mask also governs clearing. The last batch of an earlier list may have left it
        // off, and the clear below would then do nothing.
        gl.DepthMask(true);
        // An overlay of quads alone neither tests nor writes depth, so it can skip the clear.
        if (!isOverlay || !list.Instances.IsEmpty)
            gl.Clear(ClearBufferMask.DepthBufferBit);

        foreach (ref readonly var batch in list.Batches)
        {
            // VariantOf knows nothing of these two, so they are filled in here for every kind of
            // batch.
            var variant = VariantOf(batch, list) with { IsOverlay = isOverlay, Picture = KindOf(PictureOf(batch)) };
            var program = shaders.For(variant);
            program.Use();
            // Uniforms stay with their program, so a list that switches back and forth between two
            // programs sets the view just once in each.
            if (program.ViewNumber != viewNumber)
                SetView(program, list);

            SetState(batch, variant);
            SetClip(batch.Clip, list.View);
            Draw(batch, program, list.Instances);
            FlushWhenWorthIt(batch);
        }

        // The scissor test would also cut later clears down to the last clip.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Draws nothing with a variant, because drivers finish compiling a shader only when it is used.</summary>
    public void Rehearse(ShaderVariant variant)
    {
        var picture = SampleOf(variant.Picture);
        var glyphs = new Texture(4, 4, TextureFormat.Alpha);
        var mesh = variant.Geometry == Geometry.Convex ? Tetrahedron : Mesh.Quad;
        var batch = variant.Geometry == Geometry.Quads
            ? new Batch { Geometry = Geometry.Quads, Count = 4, Picture = picture, Glyphs = glyphs }
            : new Batch { Geometry = variant.Geometry, Count = 1, Mesh = mesh };
        if (variant.Geometry is Geometry.Mesh or Geometry.Convex)
        {
            // Undoes what VariantOf does to solid meshes on an overlay. The opaque material makes
            // SetState choose the depth state that such a mesh gets in a real frame.
            bool isFadingSolid = variant is { IsOverlay: true, Blend: Blend.Transparent };
            batch.Material = new Material { Blend = isFadingSolid ? Blend.Opaque : variant.Blend, Texture = picture };
        }

        var program = shaders.For(variant);
        program.Use();
        // Four vertices, to match the Count of 4 in a quad batch.
        quads.Upload([default, default, default, default]);
        SetState(batch, variant);
        Draw(batch, program, [default]);
    }

    public void Sweep()
    {
        meshes.Sweep();
        facetedMeshes.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        facetedMeshes.Dispose();
        quads.Dispose();
        covers.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    private static Mesh MakeTetrahedron()
    {
        Vector3[] corners = [new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)];
        // Three indices to a face, each wound so that its normal points outwards; swapping two
        // would turn a face inside out.
        int[] faces = [0, 1, 2, 0, 3, 1, 0, 2, 3, 1, 3, 2];
        return new Mesh("Tetrahedron", [.. faces.Select(i => new MeshVertex(corners[i], Vector3.Zero, Color.White))]);
    }

    /// <summary>
    /// A material's texture wins over the batch's own picture.
    /// </summary>
    private static Texture? PictureOf(in Batch batch) => batch.Material?.Texture ?? batch.Picture;

    /// <summary>
    /// The order decides where several fit: a texture that both repeats and has mipmaps counts as
    /// an atlas.
    /// </summary>
    private static PictureKind KindOf(Texture? picture) => picture switch
    {
        RenderTexture => PictureKind.View,
        { Mipmaps: true } => PictureKind.Atlas,
        { Repeat: true } => PictureKind.Tiling,
        _ => PictureKind.Plain,
    };

    // Whether the sides are powers of two is part of what gets compiled.
    private static Texture SampleOf(PictureKind kind) => kind switch
    {
        PictureKind.View => new(3, 3),
        PictureKind.Atlas => new(4, 4) { Mipmaps = true },
        PictureKind.Tiling => new(3, 3) { Repeat = true },
        _ => new(4, 4),
    };

    private static ShaderVariant VariantOf(in Batch batch, DrawList list)
    {
        var features = PictureOf(batch) != null ? ShaderFeatures.Textured : 0;
        if (batch.Glyphs != null)
            features |= ShaderFeatures.Glyphs;
        if (batch.Geometry == Geometry.Quads)
            return new(Geometry.Quads, features, Blend.Transparent);

        // Solid meshes on an overlay are blended all the same, so that they can fade with their canvas.
        var blend = batch.Material?.Blend ?? Blend.Opaque;
        if (blend == Blend.Opaque && list.Camera == null)
            blend = Blend.Transparent;

        // A surface shader of the material's own drops the features gathered above, lighting
        // included.
        if (batch.Material?.Shader is { } surface)
            return new(Geometry.Mesh, ShaderFeatures.None, blend, surface);
        // Only lit batches near a light get the variant with point lights, which spares the rest
        // its cost.
        if (batch.Material?.Shading == Shading.Lit)
            features |= ShaderFeatures.Lit | (list.IsNearLight(batch) ? ShaderFeatures.PointLights : 0);
        return new(batch.Geometry, features, blend);
    }

    private void SetView(ShaderProgram program, DrawList list)
    {
        var worldToView = list.View.WorldToView;
        program.ViewNumber = viewNumber;
        program.Set("uWorldToView", worldToView);
        program.Set("uProjection", list.View.Projection);
        program.Set("uTime", (float)Time.Now);
        // Clip space runs from -1 to 1, so 2 / pixels is the size of one pixel in it: about
        // 0.00104 across a target 1920 wide.
        program.Set("uOutlineScale", new Vector3(new Vector2(2) / pixels, Screen.Height / ReferenceLines));
        program.Set("uOutlineSetBack", DrawList.OutlineSetBack);

        Span<Vector4> places = stackalloc Vector4[DrawList.MaxLights];
        Span<Vector4> colors = stackalloc Vector4[DrawList.MaxLights];
        for (int i = 0; i < list.Lights.Length; i++)
        {
            var (position, range, color) = list.Lights[i];
            // Lights go over in view space, with the inverse square of the range in W: a range of
            // 4 gives 0.0625. A range of zero would give infinity, and more lights than MaxLights
            // would run off the spans.
            places[i] = new Vector4(Vector3.Transform(position, worldToView), 1 / (range * range));
            colors[i] = new Vector4(color, 0);
        }

        program.Set("uLightCount", list.Lights.Length);
        program.Set("uLightPlaces", places);
        program.Set("uLightColors", colors);
    }

    private void SetState(in Batch batch, ShaderVariant variant)
    {
        var (blend, isOverlay) = (variant.Blend, variant.IsOverlay);
        bool isQuads = batch.Geometry == Geometry.Quads;
        // Judged by the material, not the variant. A solid mesh on an overlay is drawn with
        // blending, yet must still test and write depth to hide its own far parts.
        bool isSolid = !isQuads && batch.Material is null or { Blend: Blend.Opaque };
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        // Colors are expected to be multiplied by their alpha already. Half-transparent white goes
        // in as 0.5 and adds to half of what lies behind.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // In a scene, transparent batches are hidden by solid ones but write no depth themselves.
        // Overlay quads ignore depth and stack in the order of their batches.
        Switch(EnableCap.DepthTest, isSolid || !isOverlay);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(isSolid);
        Switch(EnableCap.CullFace, !isQuads);

        // Rays are cast through a triangle that always faces the camera.
        bool showsBack = batch.Geometry != Geometry.Convex && batch.IsMirrored != (batch.Geometry == Geometry.Outline);
        // Mirroring flips the winding, and an outline shows its back faces, so the two cancel out.
        // A plain mesh takes CW, a mirrored mesh or plain outline takes CCW, and a mirrored
        // outline takes CW again.
        gl.FrontFace(showsBack ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void SetClip(Rect? clip, in View view)
    {
        Switch(EnableCap.ScissorTest, clip != null);
        if (clip is not { } area)
            return;

        var corner = view.Position.AsVector2() - view.Size / 2;
        // Maps the clip from world units to pixels. With a view of 16 by 9 about the origin on
        // 1600 by 900 pixels, an area from (0, 0) to (4, 4.5) becomes (800, 450) to (1200, 900).
        // Clamping max to at least min keeps the size from going negative, which the casts to uint
        // could not hold.
        var min = Vector2.Round(Vector2.Clamp((area.Min - corner) / view.Size * pixels, Vector2.Zero, pixels));
        var max = Vector2.Round(Vector2.Clamp((area.Max - corner) / view.Size * pixels, min, pixels));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void Draw(in Batch batch, ShaderProgram program, ReadOnlySpan<Instance> instances)
    {
        DrawCalls++;
        textures.Bind(batch.Glyphs, TextureUnit.Texture1);
        textures.Bind(PictureOf(batch), TextureUnit.Texture0);
        if (batch.Material is { } material)
            program.SetParameters(material);

        // Having no mesh is what marks a batch of quads here; their vertices were uploaded
        // beforehand.
        if (batch.Mesh == null)
        {
            quads.Draw(batch);
            return;
        }

        if (batch.Geometry == Geometry.Convex)
        {
            // The mesh's own triangles are not drawn. The shader gets the shape as planes with
            // their colors, and each instance is covered by one triangle to cast rays through.
            var shape = ConvexShape.Of(batch.Mesh)!;
            program.Set("uFacetCount", shape.Planes.Length);
            program.Set("uFacetPlanes", shape.Planes);
            program.Set("uFacetColors", shape.Colors);
            program.Set("uFacetEmissions", shape.Emissions);
            program.Set("uRadius", shape.Radius);
            covers.Draw(instances.Slice(batch.Start, batch.Count));
            return;
        }

        // OpenGL 3.3 cannot start at any instance but the first. Moving the attributes to the batch instead would
        // have some drivers compile each shader a second time.
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        // Copying the slice to the start makes the batch's first instance number 0. Replacing the
        // whole store also lets the driver keep the old one for draws still under way.
        gl.BufferData(GLEnum.ArrayBuffer, instances.Slice(batch.Start, batch.Count), GLEnum.StreamDraw);
        // The standard surface shades each face by its last corner, so its meshes can share the others.
        var cache = batch.Geometry == Geometry.Mesh && batch.Material?.Shader == null ? facetedMeshes : meshes;
        // The batch's SubMesh indexes either copy, so SharedCorners has to keep the sub-meshes in
        // the mesh's order.
        cache[batch.Mesh].Draw(batch);
    }

    /// <summary>
    /// A software renderer sorts triangles on this thread and fills them on all the others, but only once it is told
    /// to begin. Told now and then, it does both at the same time.
    /// </summary>
    private void FlushWhenWorthIt(in Batch batch)
    {
        // Three indices make a triangle: 1000 instances of a 36-index sub-mesh add 12,000 and
        // reach the limit at once. Quads are not counted.
        if (batch.Mesh != null)
            trianglesWaiting += batch.Mesh.SubMeshes[batch.SubMesh].Length / 3 * batch.Count;
        if (trianglesWaiting < TrianglesPerFlush)
            return;

        trianglesWaiting = 0;
        gl.Flush();
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
