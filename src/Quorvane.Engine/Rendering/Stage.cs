namespace Quorvane.Engine.Rendering;

/// <summary>All that there is to draw in a world's three dimensions, for a host to read between steps.</summary>
public sealed class Stage
{
    private readonly List<Camera> cameras = [];
    private readonly Dictionary<Material, Vector2> textureOffsets = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, float> shaderValues = [];
    private readonly Log log;

    internal Stage(World world)
    {
        log = world.Log;
        world.SceneLoader.Unloaded += () => Atmosphere = new();
    }

    /// <summary>
    /// Raised for each live camera as the last thing in a frame; what it activates is drawn in that frame.
    /// </summary>
    public event Action<Camera>? BeforeCull;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The live cameras, in the order in which they became so.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>The camera whose picture is seen.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in cameras)
            {
                if (!camera.isOverlay && (main is null || camera.order >= main.order))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>The live renderers that are in no group.</summary>
    public Roster<MeshRenderer> Renderers { get; } = new();

    /// <summary>All groups, also those that are switched off.</summary>
    public Roster<StaticGroup> Groups { get; } = new();

    /// <summary>The lights that are switched on, baked or not.</summary>
    public Roster<Light> Lights { get; } = new();

    public Roster<BlobShadow> Shadows { get; } = new();

    public Roster<WorldText> Texts { get; } = new();

    /// <summary>
    /// How far the textures of every surface of this very material are moved, in texture widths: water that flows,
    /// belts that run. The material itself stays as it is.
    /// </summary>
    public Vector2 TextureOffsetOf(Material material) => textureOffsets.GetValueOrDefault(material);

    public void SetTextureOffset(Material material, Vector2 offset) => textureOffsets[material] = offset;

    /// <summary>A named value that every shader may read, 0 until it is set.</summary>
    public float ShaderValue(string name) => shaderValues.GetValueOrDefault(name);

    public void SetShaderValue(string name, float value) => shaderValues[name] = value;

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void RaiseBeforeCull()
    {
        for (var i = 0; i < cameras.Count; i++)
        {
            try
            {
                BeforeCull?.Invoke(cameras[i]);
            }
            catch (Exception exception)
            {
                log.Error(nameof(BeforeCull), exception);
            }
        }
    }
}
