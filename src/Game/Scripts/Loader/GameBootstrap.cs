// What a host does to start the game: register its scenes, its painted sprites, its code-built
// interface templates and its scene-callable operations with the world, activate the metrics
// service, then load the loader scene.
using FeldrunAnalytics;
using Modules;
using Platform.Engine;
using Platform.Resources;

namespace TalvenorEngine;

public static class GameBootstrap
{
    /// <summary>Registers the game's scenes, the art catalogue, the booster views and behaviours, the card effects and the operation registry, the task-failure log, and activates the metrics service.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        UnobservedTaskExceptionHandler.Initialize();
        OperationRegistry.RegisterAssembly(typeof(GameBootstrap).Assembly);
        var resources = world.GetService<ResourceStore>() ?? ResourceStore.Current;
        CardArtCatalog.Register(resources.Catalog);
        BoosterViews.Register(resources);
        ShopTemplates.Register(resources);
        EffectTemplates.Register(resources);
        BoosterBehaviourTemplates.Register(resources);
        DialogueEffectTemplates.Register(resources);
        RewardIconTemplates.Register(resources);
        MinigameTemplates.Register(resources);
        world.Scenes.Register(Scenes.LOADER, LoaderScene.Build);
        world.Scenes.Register(Scenes.MAP, MapScene.Build);
        world.Scenes.Register(Scenes.LEVEL, LevelScene.Build);
        AppMetricaComp.Activate();
    }

    /// <summary>Registers everything and loads the loader scene; the start-up runs over the next frames.</summary>
    public static void Start(World world)
    {
        Register(world);
        world.Scenes.LoadScene(Scenes.LOADER);
    }
}
