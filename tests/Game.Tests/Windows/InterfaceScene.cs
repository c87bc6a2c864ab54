using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Windows;

/// <summary>Loads a scene with an event system, the art kit's sprites and a canvas for the built windows.</summary>
internal static class InterfaceScene
{
    public static void Load(HeadlessHost host, Action<Transform> build)
    {
        CardArtCatalog.Register(ResourceStore.Current.Catalog);
        host.World.Scenes.Register("Map", _ =>
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
            var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas").AddComponent<Canvas>();
            build(canvas.Transform);
        });
        host.World.Scenes.LoadScene("Map");
        host.Frame();
    }
}
