/*
 * Keeps each text of the game in one table, a row per term with its English and Spanish wording
 * side by side. AddTo cuts the table into one list per language and hands these to the
 * translations of a world, which VantrelContent.Boot does before it loads the first scene.
 * Translated reads the same table to tell which terms are complete, and VantrelContent.Names
 * offers these as the terms that content may name. The languages are tied to their columns by
 * position alone, so Languages, OwnNames, the tuple and AddTo have to change together.
 */
using Maze.Content.Progression;

namespace Maze.Content.Texts;

/// <summary>Everything that the game says, in each of its languages.</summary>
public static class TextSheet
{
    /// <summary>A language's place here is the number under which the choice is stored.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["English", "Spanish"];

    /// <summary>What each of the <see cref="Languages"/> calls itself.</summary>
    public static IReadOnlyList<string> OwnNames { get; } = ["English", "Español"];

    /// <summary>
    /// Passes every row on as it stands, without looking for empty texts or repeated terms. An
    /// empty text still reaches the translations, though Translated leaves its term out; a repeated
    /// term is passed twice, though the set in Translated shows it once. A third language needs a
    /// name in Languages and in OwnNames, a column in Rows, a line here and a further test in
    /// Translated. Put it at the end, since the stored choice is a place in the list and moving the
    /// others would change what it means.
    /// </summary>
    public static void AddTo(Translations translations)
    {
        // Index 0 is matched by hand with the English column. The row for Play, for example,
        // becomes ("main_ui_button_play", "Play") here. Swapping the two names in Languages
        // without swapping the columns would file the English texts under Spanish, and nothing
        // would fail to compile.
        translations.Add(Languages[0], Rows.Select(row => (row.Term, row.English)));
        // Yields the same terms in the same order as the line above, with the other wording: Play
        // now becomes ("main_ui_button_play", "Jugar"). Rows is read afresh here, so the table is
        // built a second time.
        translations.Add(Languages[1], Rows.Select(row => (row.Term, row.Spanish)));
    }

    /// <summary>The terms that have a text in every language.</summary>
    public static IReadOnlySet<string> Translated =>
        Rows.Where(row => row.English.Length > 0 && row.Spanish.Length > 0).Select(row => row.Term).ToHashSet();

    /// <summary>
    /// A property, not a field, so each read builds the whole array again and computes the power-up
    /// keys anew; keep it out of code that runs every frame. Marks such as {level} must stand
    /// unchanged in both languages, and \n sets a line break within a text. Some sentences state
    /// rules of play, such as the lift stopping at every fifth floor, the film doubling the coins
    /// or F1 changing the controls. Nothing here ties them to the code that sets those rules, so
    /// they must be reworded by hand, in both columns, when a rule changes.
    /// </summary>
    private static (string Term, string English, string Spanish)[] Rows =>
    [
        // The main menu
        (Terms.Tagline, "No guest ever checks out", "Nadie deja su habitación"),
        (Terms.Play, "Play", "Jugar"),
        (Terms.Training, "Training", "Entrenamiento"),
        (Terms.PowerUps, "Power-ups", "Mejoras"),
        (Terms.Settings, "Settings", "Ajustes"),
        (Terms.Records, "Highest floor", "Piso más alto"),
        (Terms.NormalMode, "Night shift", "Turno de noche"),
        (Terms.EasyMode, "Quiet night", "Noche tranquila"),
        (Terms.HardMode, "Full house", "Hotel completo"),
        (Terms.PlayHint, "Escape the porter, floor by floor.", "Huye del portero, piso a piso."),
        (Terms.TrainingHint, "No danger: he cannot see you.", "Sin peligro: él no puede verte."),
        (Terms.PowerUpsHint, "Spend the coins that you find.", "Gasta aquí tus monedas."),

        // Buttons that many screens have
        (Terms.Back, "Back", "Volver"),
        (Terms.Continue, "Continue", "Continuar"),
        (Terms.Menu, "Main menu", "Menú principal"),
        (Terms.Accept, "Accept", "Aceptar"),
        (Terms.Cancel, "Cancel", "Cancelar"),

        // Settings and pause
        (Terms.Paused, "Paused", "Pausa"),
        (Terms.Leave, "End game", "Terminar partida"),
        (Terms.Sensitivity, "Look sensitivity", "Sensibilidad de la vista"),
        (Terms.Music, "Music", "Música"),
        (Terms.Sound, "Sound", "Sonido"),
        (Terms.Quality, "Picture", "Imagen"),
        (Terms.QualityStandard, "Standard", "Normal"),
        (Terms.QualityFine, "Fine", "Alta"),
        (Terms.QualitySaver, "30 fps", "30 fps"),
        (Terms.ScreenControls, "On-screen controls", "Controles en pantalla"),
        (Terms.ScreenControlsNote,
            "Sticks to drag with the mouse, over the keys and the mouse look, which still work. F1 changes the "
                + "controls.",
            "Palancas que se arrastran con el ratón, sobre las teclas y la vista con el ratón, que siguen valiendo. "
                + "F1 cambia los controles."),
        (Terms.StickSize, "Stick size", "Tamaño de la palanca"),
        (Terms.Transparency, "Controls transparency", "Transparencia de controles"),
        (Terms.Language, "Language", "Idioma"),
        (Terms.Credits, "Credits", "Créditos"),
        (Terms.CreditsMaking,
            "Every wall, face and sound in this hotel is made by the game's own code.",
            "Cada pared, rostro y sonido de este hotel nace del código del propio juego."),
        (Terms.CreditsType, "Lettering", "Tipografía"),
        (Terms.CreditsWindow, "Window, drawing and sound", "Ventana, dibujo y sonido"),
        (Terms.CreditsPhysics, "Physics", "Física"),
        (Terms.SaveFailed,
            "Your progress cannot be saved: the disk may be full or locked. The game keeps trying.",
            "No se puede guardar tu progreso: quizá el disco está lleno o protegido. El juego lo sigue intentando."),

        // In a level
        (Terms.Floor, "Floor", "Piso"),
        (Terms.NewFloor, "Your highest yet", "Tu piso más alto"),
        (Terms.PushButtons,
            "Find the breakers in the order shown above.\nTo throw one, stand before it and look at it.",
            "Busca los interruptores en el orden de arriba.\nPara activar uno, ponte delante y míralo."),
        (Terms.ExitOpen, "The power is back. Find the lift!", "Ha vuelto la corriente. ¡Busca el ascensor!"),
        (Terms.TrainingNotice,
            "This is training: the porter cannot see you.",
            "Esto es un entrenamiento: el portero no puede verte."),
        (Terms.Walk, "Walk", "Andar"),
        (Terms.LookAround, "Look", "Mirar"),
        (Terms.Crouch, "Crouch", "Agacharse"),
        (Terms.Pause, "Pause", "Pausa"),

        // Choosing and completing a level
        (Terms.ChooseFloor, "Choose a floor", "Elige un piso"),
        (Terms.StartHere, "Start here", "Empezar aquí"),
        (Terms.ChooseFloorNote,
            "The lift stops at every fifth floor.\nWatch a short film to go straight to your highest.",
            "El ascensor para cada cinco pisos.\nMira un corto para ir directo al más alto."),
        (Terms.FloorCleared, "Floor {level} cleared", "Piso {level} superado"),
        (Terms.Prize, "Floor prize", "Premio del piso"),
        (Terms.Earned, "Earned", "Ganado"),
        (Terms.Lobby, "Lobby", "Vestíbulo"),
        (Terms.Basement, "Basement", "Sótano"),
        (Terms.CoinsFound, "Coins found", "Monedas halladas"),
        (Terms.DoubleRewards, "Double it", "Duplicar"),
        (Terms.DoubleRewardsNote,
            "Watch a short film for twice the coins.",
            "Mira un corto y gana el doble de monedas."),

        // The end of a game
        (Terms.Caught, "He has you", "Te ha atrapado"),
        (Terms.ContinueOffer,
            "Watch a short film, and wake by the lift for one more try at this floor.",
            "Mira un corto y despierta junto al ascensor para intentar este piso una vez más."),
        (Terms.TryAgain, "One more try", "Otro intento"),
        (Terms.GiveUp, "Give up", "Rendirse"),
        (Terms.GameOver, "Game over", "Fin de la partida"),
        (Terms.RecordBeaten, "You have never come this far before.", "Nunca habías llegado tan lejos."),
        (Terms.RecordNotBeaten, "The hotel keeps you for another night.", "El hotel te retiene una noche más."),
        (Terms.CanBuyPowerUp, "You have coins enough for a power-up.", "Tienes monedas suficientes para una mejora."),
        (Terms.CannotBuyPowerUp,
            "Gather coins and clear floors to afford power-ups.",
            "Recoge monedas y supera pisos para comprar mejoras."),

        // The short film
        (Terms.AdHotel, "Hotel Vantrel", "Hotel Vantrel"),
        (Terms.AdWelcome, "There is always room for one more", "Siempre hay sitio para uno más"),
        (Terms.AdPromise, "Our guests never want to leave", "Nuestros huéspedes nunca quieren irse"),
        (Terms.AdThreat, "Our guests never leave", "Nuestros huéspedes nunca se van"),
        (Terms.AdCountdown, "Your reward is on its way", "Tu recompensa está en camino"),
        (Terms.AdForfeit, "Close and forfeit reward", "Cerrar y perder la recompensa"),

        // Power-ups
        (Terms.HoldToBuy,
            "Hold a price down to buy the next level.",
            "Mantén pulsado un precio para comprar el siguiente nivel."),
        (Terms.Level, "Level", "Nivel"),
        (Terms.TopLevel, "Max", "Máx."),
        (Terms.WatchFilm, "Watch a film", "Ver un corto"),
        (Terms.ChooseOne, "Choose one", "Elige una"),
        (Terms.NewPair, "Another pair", "Otro par"),

        (Terms.NameOf(PowerUpSheet.Speed), "Swift Shoes", "Pies ligeros"),
        (Terms.DescriptionOf(PowerUpSheet.Speed), "Walk faster to outpace him.", "Anda más rápido y déjalo atrás."),
        (Terms.NameOf(PowerUpSheet.Noise), "Felt Soles", "Suelas suaves"),
        (Terms.DescriptionOf(PowerUpSheet.Noise), "Your steps make less noise.", "Tus pasos hacen menos ruido."),
        (Terms.NameOf(PowerUpSheet.Magnet), "Lodestone", "Piedra imán"),
        (Terms.DescriptionOf(PowerUpSheet.Magnet),
            "Draw coins from farther away.",
            "Atrae monedas más lejanas."),
        (Terms.NameOf(PowerUpSheet.InteractionTime), "Deft Hands", "Manos hábiles"),
        (Terms.DescriptionOf(PowerUpSheet.InteractionTime),
            "Throw breakers in less time.",
            "Activa antes los interruptores."),
        (Terms.NameOf(PowerUpSheet.EnemyAudition), "Deaf Porter", "Portero sordo"),
        (Terms.DescriptionOf(PowerUpSheet.EnemyAudition),
            "He has to be closer to hear.",
            "Solo te oye de más cerca."),
        (Terms.NameOf(PowerUpSheet.EnemyDelay), "Head Start", "Ventaja"),
        (Terms.DescriptionOf(PowerUpSheet.EnemyDelay), "He begins his rounds later.", "Sale de ronda más tarde."),
        (Terms.NameOf(PowerUpSheet.ExtraLife), "Spare Key", "Llave de repuesto"),
        (Terms.DescriptionOf(PowerUpSheet.ExtraLife), "One more way back in.", "Otra forma de volver a entrar."),
    ];
}
