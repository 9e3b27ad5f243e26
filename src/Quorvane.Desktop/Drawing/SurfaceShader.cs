/*
 * Draws meshes with one of two builds of the same shader, picked for each mesh by how many live
 * lamps reach it. Begin must come first for every view: it gathers the lamps and sends both
 * programs the values that hold for the whole view, and Draw relies on the lamps, time and stage
 * it leaves behind. Draw then readies the material's textures and device state, packs the
 * brightest lamps and sends what is the mesh's own. Rehearse goes without Begin, since its picture
 * doesn't matter.
 */
namespace Quorvane.Desktop.Drawing;

/// <summary>Draws lit meshes. Most have only the player's own light on them, and take a cheaper program.</summary>
internal sealed class SurfaceShader(GraphicsDevice device, TextureStore textures, BakedLighting lighting) : IDisposable
{
    private const int MaxLiveLamps = 3;

    /// <summary>Position and range, radiance, and cone: see the vertex shader.</summary>
    private const int VectorsPerLamp = 3;

    /// <summary>In the order of <see cref="Samplers"/>; the baked light takes two.</summary>
    private const int AlbedoSlot = 0, ReliefSlot = 1, LightSlot = 2;

    /// <summary>What a textured surface shows until its texture has been computed.</summary>
    private const float StandInShade = 0.35f;

    private static readonly string[] Samplers = ["albedoMap", "reliefMap", "lightAmounts", "lightDirections"];

    /// <summary>
    /// MORE_LAMPS counts the lamps beyond the first, so this build has room for one and the other
    /// for three.
    /// </summary>
    private readonly ShaderProgram oneLamp = new("Surface", "Surface", Samplers, device.KindDefine, "MORE_LAMPS 0");
    private readonly ShaderProgram manyLamps =
        new("Surface", "Surface", Samplers, device.KindDefine, $"MORE_LAMPS {MaxLiveLamps - 1}");
    private readonly List<Lamp> liveLamps = [];
    private float seconds;
    private Stage? stage;

    public void Begin(in View view)
    {
        (seconds, stage) = (view.Seconds, view.Stage);
        GatherLiveLamps(view);
        lighting.Bind(LightSlot);
        // Both programs are set, because uniforms belong to a program and the choice between the
        // two is made only in Draw.
        SetScene(oneLamp, view);
        SetScene(manyLamps, view);
    }

    public void Draw(VertexArray<SurfaceVertex> mesh, in Look look, in Matrix4x4 pose, Bounds bounds)
    {
        // A pose that mirrors, such as a scale of -1 along one axis, has a negative determinant
        // and turns the triangles' winding round, so culling has to be told.
        var (isReady, textureKinds) = Prepare(look.Material, mirrored: pose.GetDeterminant() < 0);
        if (!isReady && look.Material.Blending != Blending.Opaque)
            return;

        Span<Vector4> lamps = stackalloc Vector4[MaxLiveLamps * VectorsPerLamp];
        var program = PickLiveLamps(bounds, lamps) > 1 ? manyLamps : oneLamp;
        device.NoteCombination(program.Id, textureKinds, ModeOf(look.Material));
        program.Use();
        program.Set("lamp", lamps[..VectorsPerLamp]);
        program.Set("moreLamps", lamps[VectorsPerLamp..]);
        program.Set("pose", pose);
        SetLook(program, isReady ? look : look with { Color = look.Color * StandInShade });
        mesh.Draw();
    }

    /// <summary>A draw of no consequence, for <see cref="ShaderWarmUp"/>.</summary>
    public void Rehearse(VertexArray<SurfaceVertex> mesh, Material material, bool withManyLamps)
    {
        lighting.Bind(LightSlot);
        var program = withManyLamps ? manyLamps : oneLamp;
        // Prepare also binds the textures and sets blending and culling, so the draw below meets
        // the same kind of state as a real one.
        device.NoteCombination(program.Id, Prepare(material, mirrored: false).TextureKinds, ModeOf(material));
        program.Use();
        mesh.Draw();
    }

    public void Dispose()
    {
        oneLamp.Dispose();
        manyLamps.Dispose();
    }

    private static DrawMode ModeOf(Material material) =>
        material.Blending == Blending.Opaque ? DrawMode.Solid : DrawMode.Sheer;

    /// <summary>Sets the device up for a material, and says whether its colours have arrived.</summary>
    private (bool IsReady, int TextureKinds) Prepare(Material material, bool mirrored)
    {
        // A material without an albedo counts as ready with plain white; only a texture that is
        // still to come gives null here. Relief doesn't hold a surface back, as the flat one fills
        // in for it.
        var albedo = material.Albedo is null ? textures.White : textures.Get(material.Albedo);
        var relief = material.Relief is null ? null : textures.Get(material.Relief, TextureUse.Relief);
        var (shownAlbedo, shownRelief) = (albedo ?? textures.White, relief ?? textures.FlatRelief);
        shownAlbedo.Bind(AlbedoSlot);
        shownRelief.Bind(ReliefSlot);
        device.SetMode(ModeOf(material));
        device.SetCulling(!material.TwoSided, mirrored);
        // Both kinds share one number, albedo's above relief's: 2 and 3 give 515. They stay
        // distinct while relief's kind is below 256.
        return (albedo is not null, shownAlbedo.Kind * 256 + shownRelief.Kind);
    }

    private void GatherLiveLamps(in View view)
    {
        liveLamps.Clear();
        foreach (var light in view.Stage.Lights)
        {
            // Lamps in a static group are baked into the light volume by way of Scenery, and would
            // be counted twice here. A range above zero is also needed for the division in
            // PickLiveLamps.
            if (light.Group is not null || light.intensity <= 0 || light.range <= 0)
                continue;

            var lamp = Lamp.Of(light);
            // Flicker is applied once per view, so the choice of the brightest lamps follows it
            // too.
            if (view.Frustum.Touches(Bounds.Around(lamp.Position, new(lamp.Range * 2))))
                liveLamps.Add(lamp with { Radiance = lamp.Radiance * lamp.Flicker.LevelAt(seconds) });
        }
    }

    private void SetScene(ShaderProgram program, in View view)
    {
        var (air, grid) = (view.Stage.Atmosphere, lighting.Volume.Grid);
        program.Use();
        program.Set("toClip", view.ToClip);
        program.Set("eye", new Vector4(view.Eye, 0));
        program.Set("volumeOrigin", new Vector4(grid.Origin, 0));
        program.Set("volumeScale", new Vector4(Vector3.One / grid.Cell, 0));
        program.Set("ambient", new Vector4(air.Ambient.Linear, 0));
        program.Set("fog", new Vector4(air.FogColor.Rgb, view.FogDensity));
        // What is sent is how much each flicker takes away: a level of 0.8 goes as 0.2, and a full
        // one as 0.
        var levels = new Vector2(Flicker.Faulty.LevelAt(seconds), Flicker.Flame.LevelAt(seconds));
        program.Set("flicker", new Vector4(Vector2.One - levels, 0, 0));
    }

    private void SetLook(ShaderProgram program, in Look look)
    {
        var material = look.Material;
        var tint = look.Color.Linear;

        // Emission is scaled as authored rather than squared, so that twice the colour is twice the light.
        var strength = MathF.Max(1, MathF.Max(look.Emission.R, MathF.Max(look.Emission.G, look.Emission.B)));
        // If Linear squares, an emission of (4, 2, 0) becomes (16, 4, 0) / 4 = (4, 1, 0), and its
        // double (8, 2, 0). Colours up to 1 are divided by 1. An unlit material's tint moves in
        // here, and its tint and gloss are sent as zero, so that lamps add nothing to it.
        var emission = look.Emission.Linear / strength + (material.Unlit ? tint : Vector3.Zero);
        program.Set("tint", new Vector4(material.Unlit ? Vector3.Zero : tint, look.Color.A));
        program.Set("emission", new Vector4(emission * material.Flicker.LevelAt(seconds), (float)material.Blending));
        var (gloss, slope) = (material.Unlit ? 0 : material.Gloss, material.ReliefStrength * MipChain.MaxSlope);
        program.Set("surface", new Vector4(gloss, material.Metallic, slope, material.Rim));
        var offset = stage?.TextureOffsetOf(material) ?? Vector2.Zero;
        program.Set("tiling", new Vector4(material.Tiling.X, material.Tiling.Y, offset.X, offset.Y));
    }

    /// <summary>Packs the live lamps that shine brightest on the nearest point of the box, and counts them.</summary>
    private int PickLiveLamps(Bounds bounds, Span<Vector4> packed)
    {
        Span<float> scores = stackalloc float[MaxLiveLamps];
        var count = 0;
        foreach (var lamp in liveLamps)
        {
            var distanceSquared = Vector3.DistanceSquared(bounds.ClosestPoint(lamp.Position), lamp.Position);
            var score = lamp.Radiance.Brightness * lamp.FalloffAt(distanceSquared);
            // Finds the weakest slot, the first among equals. Empty slots score zero and so fill
            // in order, which lets count be the highest slot used plus one. With scores of 5, 2
            // and 4, a lamp of 3 replaces the 2, and one of 1 is dropped.
            var slot = 0;
            for (var i = 1; i < MaxLiveLamps; i++)
                slot = scores[i] < scores[slot] ? i : slot;

            if (score <= scores[slot])
                continue;

            (scores[slot], count) = (score, Math.Max(count, slot + 1));
            var vectors = packed[(slot * VectorsPerLamp)..];
            vectors[0] = new(lamp.Position, 1 / (lamp.Range * lamp.Range));
            vectors[1] = new(lamp.Radiance, 0);
            vectors[2] = new Vector4(lamp.Axis, lamp.ConeCosine) / lamp.ConeRim;
        }

        // The shader places the further lamps from the first.
        for (var slot = 1; slot < count; slot++)
            packed[slot * VectorsPerLamp] -= packed[0] with { W = 0 };

        // The subtraction has to follow the whole loop, since any later lamp may still replace the
        // one in slot 0. Each lamp keeps its own W, the inverse square of its range.
        return count;
    }
}
