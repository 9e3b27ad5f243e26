using Quorvane.Data;

namespace Quorvane.UI.Widgets.Tools;

/// <summary>The terms that describe one difficulty.</summary>
public sealed record GameDifficultyRules(DifficultyMode difficultyMode, [property: Term] params List<string> rules);

/// <summary>
/// Lists the rules of the selected difficulty, one to a label, and hides the rows that are left over.
/// </summary>
public sealed class UpdateTextsOnUpdateWidget : OnUpdateWidget<OptionSelectionWidget>
{
    public List<GameDifficultyRules> gameDifficulties = [];

    /// <summary>Each label's parent is its row.</summary>
    public List<Label> texts = [];

    protected override void UpdateWidget()
    {
        var rules = gameDifficulties.Find(entry => (int)entry.difficultyMode == widget.selected)?.rules ?? [];
        for (var i = 0; i < texts.Count; i++)
        {
            texts[i].Owner.Parent?.SetActive(i < rules.Count);
            if (i < rules.Count)
                texts[i].Term = rules[i];
        }
    }
}
