/*
 * Keeps the text of the hints room in one table, with a row for each term holding its English and
 * its Spanish. The constants are the keys that the room and its book refer to, and the catalogue's
 * own keys have rows here too. Two properties project the table into pairs of term and text:
 * HintsRoom hands out English as its Texts, and HintsWiring adds Spanish to the world's
 * translations. As both read the same rows, a term cannot be present in one language and absent
 * from the other.
 */
namespace Quorvane.Showcase.Stations.Hints;

/// <summary>The terms of the hints room and its book, with their English and Spanish.</summary>
public static class HintsTerms
{
    /// <summary>
    /// The values are lookup keys and not words to show; code should pass the constant so that key
    /// and row stay in step.
    /// </summary>
    public const string BookTitle = "showcase_hints_title", DiaryTitle = "showcase_diary_title";
    public const string PuzzlesTab = "showcase_hints_puzzles", ItemsTab = "showcase_hints_items";
    public const string Description = "showcase_hints_description", Locations = "showcase_hints_locations";
    public const string ForPuzzles = "showcase_hints_for_puzzles", Needs = "showcase_hints_needs";
    public const string Cheat = "showcase_hints_cheat", SolveIt = "showcase_hints_solve", Radar = "showcase_hints_radar";
    public const string PathRadar = "showcase_hints_path_radar", Unlock = "showcase_hints_unlock";
    /// <summary>
    /// OpenDiary reads the same as DiaryTitle in both languages but has its own key, so the button
    /// and the title can be reworded separately.
    /// </summary>
    public const string Close = "showcase_hints_close", OpenBook = "showcase_hints_open", OpenDiary = "showcase_diary_open";
    /// <summary>
    /// Both messages tell the player to step on the mat, whose event is HintsRoom.MatStepped. If
    /// the condition changes, reword them with it.
    /// </summary>
    public const string CheatBlocked = "showcase_hints_cheat_blocked", RadarBlocked = "showcase_hints_radar_blocked";
    public const string Notes = "showcase_diary_notes", Recipe = "showcase_diary_recipe", NewHint = "showcase_hints_new";
    /// <summary>
    /// NoteText is what the note writes into the diary, and the tour looks for its translation
    /// there. StandingTip goes to HintsManager as its tips_info.
    /// </summary>
    public const string StandingTip = "showcase_diary_tip", NoteName = "showcase_note", NoteText = "showcase_note_text";
    /// <summary>
    /// Each mission has two terms, a chapter name and a starting line. HintsRoom.Play compares the
    /// current chapter with SecondMission as a key.
    /// </summary>
    public const string FirstMission = "showcase_mission_1", FirstMissionLine = "showcase_mission_1_line";
    public const string SecondMission = "showcase_mission_2", SecondMissionLine = "showcase_mission_2_line";

    /// <summary>
    /// A new constant needs a row here, and the compiler will not notice if it is missing. The
    /// order within a row matters as well: all three parts are strings, so English and Spanish
    /// swapped by mistake would still compile.
    /// </summary>
    private static readonly (string Term, string English, string Spanish)[] Rows =
    [
        (BookTitle, "Book of hints", "Libro de pistas"),
        (DiaryTitle, "Diary", "Diario"),
        (PuzzlesTab, "Puzzles", "Acertijos"),
        (ItemsTab, "Items", "Objetos"),
        (Description, "About", "Qué es"),
        (Locations, "Where", "Dónde"),
        (ForPuzzles, "Used in", "Sirve para"),
        (Needs, "Needs", "Necesita"),
        (Cheat, "Cheat", "Trampa"),
        (SolveIt, "Solve it", "Resolver"),
        (Radar, "Radar", "Radar"),
        (PathRadar, "Path", "Camino"),
        (Unlock, "Unlock", "Desbloquear"),
        (Close, "Close", "Cerrar"),
        (OpenBook, "Hints", "Pistas"),
        (OpenDiary, "Diary", "Diario"),
        (CheatBlocked, "Step on the brass mat first.", "Pisa antes la alfombra de latón."),
        (RadarBlocked, "The radar wakes once the mat is stepped on.", "El radar despierta al pisar la alfombra."),
        (Notes, "Notes", "Notas"),
        (Recipe, "Recipe", "Receta"),
        (NewHint, "New hint", "Pista nueva"),
        (StandingTip, "Pause and open the book when you are stuck.", "Pausa y abre el libro cuando te atasques."),
        (NoteName, "Note", "Nota"),
        (NoteText, "The porter keeps the strongbox key on the table.", "El conserje guarda la llave de la caja en la mesa."),
        (FirstMission, "The night shift", "El turno de noche"),
        (FirstMissionLine, "Find what opens the strongbox", "Encuentra lo que abre la caja fuerte"),
        (SecondMission, "The strongbox", "La caja fuerte"),
        (SecondMissionLine, "Open it before the porter returns", "Ábrela antes de que vuelva el conserje"),
        (HintsCatalogue.KeyName, "Brass key", "Llave de latón"),
        (HintsCatalogue.KeyText, "A heavy brass key with a porter's tag. It fits the strongbox.", "Una llave pesada de latón con la etiqueta del conserje. Abre la caja fuerte."),
        (HintsCatalogue.GunName, "Egg gun", "Pistola de huevos"),
        (HintsCatalogue.GunText, "Loads from the crates of eggs and knocks down the targets.", "Se carga en las cajas de huevos y derriba las dianas."),
        (HintsCatalogue.BoxName, "Strongbox", "Caja fuerte"),
        (HintsCatalogue.BoxText, "An iron box by the back wall. Its lock takes the brass key.", "Una caja de hierro junto a la pared del fondo. Su cerradura admite la llave de latón."),
        (HintsCatalogue.SwitchesName, "Three switches", "Tres interruptores"),
        (HintsCatalogue.SwitchesText, "Throw all three and the safe opens.", "Acciona los tres y la caja se abre."),
        (HintsCatalogue.TargetsName, "Targets", "Dianas"),
        (HintsCatalogue.TargetsText, "Hit all three with the egg gun.", "Acierta a las tres con la pistola de huevos."),
    ];

    /// <summary>
    /// Evaluated lazily: each enumeration walks Rows afresh and yields, for example, the Close key
    /// with "Close".
    /// </summary>
    public static IEnumerable<(string Term, string Text)> English => Rows.Select(static row => (row.Term, row.English));

    /// <summary>
    /// The same walk with the third column, so it has the same terms in the same order as English;
    /// the Close key comes with "Cerrar".
    /// </summary>
    public static IEnumerable<(string Term, string Text)> Spanish => Rows.Select(static row => (row.Term, row.Spanish));
}
