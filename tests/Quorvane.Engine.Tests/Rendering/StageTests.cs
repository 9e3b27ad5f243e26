/*
 * Checks what the stage reports about cameras, materials, renderers and fog. Objects are spawned
 * into a small test world and the assertions then read the stage's view of them. The test
 * framework builds a new instance of the class for each test, so every test has its own world,
 * which is disposed afterwards.
 */
namespace Quorvane.Engine.Tests.Rendering;

public sealed class StageTests : IDisposable
{
    private static readonly Material Paint = new("Paint");
    private readonly TestWorld world = new();

    private Stage Stage => world.World.Stage;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_camera_maps_its_right_to_the_right_and_what_is_behind_it_to_a_negative_depth()
    {
        world.World.Display.Size = new(200, 100);
        var camera = world.Spawn(new Camera { fieldOfView = 90 }, new(0, 1, 0));
        camera.Transform.EulerAngles = new(0, 90, 0);
        // Turned by 90 degrees, the camera looks along +X with -Z to its right, so this point lies
        // 2 ahead, 2 to the right and 1 up. At depth 2 the view reaches 2 up and, on a screen
        // twice as wide as high, 4 sideways. That makes the viewport point (0.75, 0.75), or (150,
        // 75) in pixels.
        var point = new Vector3(2, 2, -2);

        Near.Equal(new Vector3(150, 75, 2), camera.ViewportToScreen(camera.WorldToViewport(point)));
        Assert.True(Vector3.Angle(camera.ScreenRay(new(150, 75)).Direction, new(2, 1, -2)) < 0.01f);
        Assert.True(camera.WorldToViewport(new(-3, 1, 0)).Z < 0);

        var view = new Frustum(camera);
        // The box's centre is outside the view, which reaches 4 sideways at depth 2, but its near
        // side at 3.9 is within it.
        Assert.True(view.Touches(Bounds.Around(new(2, 1, -4.4f), Vector3.One)));
        // In turn: behind the camera, too far to the right, too high, and too far away.
        Vector3[] unseen = [new(-2, 1, 0), new(2, 1, -6), new(2, 5, 0), new(102, 1, 0)];
        Assert.All(unseen, at => Assert.False(view.Touches(Bounds.Around(at, Vector3.One))));
    }

    [Fact]
    public void A_texture_offset_moves_that_very_material_and_not_an_equal_copy()
    {
        // The copy is equal by value, so a lookup by equality would wrongly give it the offset
        // too.
        var copy = Paint with { };
        Stage.SetTextureOffset(Paint, new(0, 0.25f));
        Stage.SetShaderValue("_CurrentFrame", 2);

        Assert.Equal((new Vector2(0, 0.25f), Vector2.Zero), (Stage.TextureOffsetOf(Paint), Stage.TextureOffsetOf(copy)));
        Assert.Equal((2, 0), (Stage.ShaderValue("_CurrentFrame"), Stage.ShaderValue("_Other")));
    }

    [Fact]
    public void The_main_camera_is_the_highest_live_one_that_is_no_overlay()
    {
        var player = world.Spawn(new Camera());
        var cutscene = world.Spawn(new Camera { order = 1 });
        world.Spawn(new Camera { order = 2, isOverlay = true });
        Assert.Same(cutscene, Stage.MainCamera);

        cutscene.Owner.SetActive(false);
        Assert.Same(player, Stage.MainCamera);
    }

    [Fact]
    public void A_group_that_is_switched_off_still_knows_which_pieces_are_its_scenery()
    {
        var (wall, door) = (new MeshRenderer(Mesh.Quad, Paint), new MeshRenderer(Mesh.Quad, Paint));
        var group = new StaticGroup();
        var room = world.Spawn(new SceneObject("Room")
        {
            group,
            new SceneObject("Wall") { wall },
            new SceneObject("Door", active: false) { door },
        }.AsStatic());
        // The coin joins after AsStatic has run on the tree, and is not among the group's two
        // renderers.
        room.Add(new SceneObject("Coin") { new MeshRenderer(Mesh.Quad, Paint) });
        Assert.Equal((2, 1), (group.Renderers.Count, Stage.Renderers.Count));

        room.SetActive(false);
        wall.Owner.SetActive(false);
        door.Owner.SetActive(true);
        // Shows goes by the pieces' own switches, not by the room's: the wall is now off and the
        // door on, although the whole room is hidden.
        Assert.Equal([door], group.Renderers.Where(group.Shows));
        Assert.Equal((1, 0), (Stage.Groups.Count, Stage.Renderers.Count));

        room.Destroy();
        Assert.Equal(0, Stage.Groups.Count);
    }

    [Fact]
    public void What_culling_activates_is_drawn_in_the_same_frame_and_a_load_resets_the_fog()
    {
        world.Spawn(new Camera());
        var prop = world.Spawn(new SceneObject("Prop", active: false) { new MeshRenderer(Mesh.Quad, Paint) });
        // The prop is switched on in the middle of the step, so its renderer is counted after that
        // same step only if it is registered at once.
        Stage.BeforeCull += _ => prop.SetActive(true);
        Stage.Atmosphere.FogEnabled = true;
        world.Step();
        Assert.Equal(1, Stage.Renderers.Count);

        world.Finish(world.World.SceneLoader.Load(new SceneDefinition("Empty", () => [])));
        Assert.False(Stage.Atmosphere.FogEnabled);
    }

    /// <summary>
    /// The centres of two rows lie at 0.25 and 0.75, and 255 times these rounds to 64 and 191.
    /// </summary>
    [Fact]
    public void A_texture_is_painted_at_its_pixels_centres_with_the_bottom_row_first() => Assert.Equal(
        [new Pixel(64, 64, 64), new Pixel(191, 191, 191)],
        new Texture("Ramp", 1, 2, uv => Color.Grey(uv.Y)).ComputePixels());
}
