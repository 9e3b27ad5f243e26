using Maze.Content.Texts;
using Quorvane.Data;
using Quorvane.Data.Hints;
using Quorvane.Data.Progression;
using Quorvane.Game.Hints;
using Quorvane.Views;

namespace Quorvane.Showcase.Stations.Hints;

/// <summary>
/// Binds what the game's installers leave unbound: the hints of this wing, its canvas with the book, and the room's
/// mediator, log of hints and missions, for as long as the wing's scene lasts. It also gives the book its Spanish.
/// </summary>
public sealed class HintsWiring(
    HintsCatalogue catalogue, HintsMediator mediator, HintsManager manager, GameProgressService missions) : Installer
{
    public override void InstallBindings()
    {
        World.Resources.Add(HintsSource.hints_data_path, catalogue.Data);
        World.Translations.Add(TextSheet.Languages[1], HintsTerms.Spanish);
        Container.Bind<ICanvasRoot>().ToTemplate(HintsBook.Canvas).Eager();
        Container.Bind<IHintsMediator>().ToInstance(mediator).PerScene();
        Container.Bind<IHintsManager>().ToInstance(manager).PerScene();
        Container.Bind<IGameProgressService>().ToInstance(missions).PerScene();
        Container.Bind<IHintsService>().ToTemplate(new Template(static () => new SceneObject("Hints service") { new HintsService() }));
    }

    protected override void OnStart()
    {
        manager.diaryView = Container.Resolve<ICanvasRoot>().Canvas.Owner.GetInChildren<DiaryUIView>(includeInactive: true);
        missions.InitializeGame(Lifetime);
    }
}
