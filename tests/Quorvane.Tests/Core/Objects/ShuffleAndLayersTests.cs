/*
 * Checks two helpers: a shuffle that must be able to reach all orders of a list, and a layer
 * change that walks down a tree of objects but leaves out one kind of branch.
 */
using Quorvane.Utils;
using Quorvane.Utils.Extensions;

namespace Quorvane.Tests.Core.Objects;

public sealed class ShuffleAndLayersTests
{
    [Fact]
    public void A_shuffle_can_deal_every_order()
    {
        // The fixed seed makes the 200 deals the same on each run.
        var rng = new Rng(7);
        var orders = Enumerable.Range(0, 200).Select(_ =>
        {
            List<int> cards = [1, 2, 3];
            cards.Shuffle(rng);
            return string.Concat(cards);
        });

        // Three cards have 3 x 2 x 1 = 6 orders.
        Assert.Equal(6, orders.Distinct().Count());
    }

    [Fact]
    public void Changing_layers_reaches_every_depth_but_spares_the_icon_anchors_and_what_they_hold()
    {
        using var world = new FrameworkWorld();
        var root = world.Spawn(new SceneObject("Lamp")
        {
            new SceneObject("Shade") { new SceneObject("Bulb") },
            new SceneObject("Icon") { new SceneObject("Badge") },
        });
        var (bulb, icon, badge) = (root.Child("Shade/Bulb")!, root.Child("Icon")!, root.Child("Icon/Badge")!);
        icon.Layer = Layers.HUD;

        LayerUtils.ChangeLayers(root, Layers.CameraOverlayItems);

        // The badge keeps layer 0, so the whole branch is skipped and not just its anchor.
        Assert.Equal(
            (Layers.CameraOverlayItems, Layers.HUD, 0), (bulb.Layer, icon.Layer, badge.Layer));
    }
}
