/*
 * Adds random order and random choice to lists, drawing on the generator that the caller passes
 * in.
 */
namespace Quorvane.Utils.Extensions;

public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list, Rng rng)
    {
        for (var n = list.Count - 1; n > 0; n--)
        {
            // The bound n + 1 lets k equal n, so an element may keep its place.
            var k = rng.Range(0, n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>Any one element, or none from an empty list.</summary>
    public static T? PickOrDefault<T>(this IReadOnlyList<T> list, Rng rng) where T : class =>
        list.Count == 0 ? null : rng.Pick(list);
}
