using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Game.Hints;

/// <summary>A hint that is a recipe: it shows the recipe message for a while, whatever text it is given.</summary>
public class ShowRecipeTextSource : ShowTextSource
{
    private static readonly TimeSpan ShowTime = TimeSpan.FromSeconds(8);

    [Required] public ShowRecipeMessage recipeMessage = null!;

    [Inject] private ITimeAdapter timeAdapter = null!;

    public override void ShowText(string text, CancellationToken cancellationToken, Color color = default) =>
        ShowRecipe(cancellationToken).Forget();

    private async Task ShowRecipe(CancellationToken cancellationToken)
    {
        await recipeMessage.Show(cancellationToken);
        await timeAdapter.Delay(ShowTime, cancellationToken);
        await recipeMessage.Hide(cancellationToken);
    }
}
