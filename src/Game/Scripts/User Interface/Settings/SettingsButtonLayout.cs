// The default look of the settings button: a navy column hanging from the gear button that
// slides down to uncover the music and sound toggles; a muted toggle shows its icon in grey.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public static class SettingsButtonLayout
{
    public const string ObjectName = "Settings Button";
    public const float Width = 170f;
    public const float ClosedSize = 170f;
    public const float OpenedSize = 475f;

    /// <summary>Builds the button under an interface parent, its top edge at the offset from the parent's top right corner.</summary>
    public static UISettingsButton Build(Transform parent, Vector2? offset = null)
    {
        var root = WidgetParts.Anchored(ObjectName, parent, new Vector2(1f, 1f), new Vector2(Width, ClosedSize), offset ?? new Vector2(-30, -30));
        root.GameObject.SetActive(false);
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", root), CardArtCatalog.PanelPath(2));
        root.GameObject.AddComponent<RectMask2D>();

        var mainRect = WidgetParts.Anchored("Main Button", root, new Vector2(0.5f, 1f), new Vector2(140, 140), new Vector2(0, -15));
        var main = WidgetParts.ColouredButton(mainRect, "Blue");
        WidgetParts.Icon(WindowLayoutParts.Stretched("Icon", mainRect), "Settings");

        var (music, musicImages) = Toggle(root, "Music Button", "Music", -175);
        var (sound, soundImages) = Toggle(root, "Sound Button", "Sound", -325);

        var settings = root.GameObject.AddComponent<UISettingsButton>();
        settings.RectTransform = root;
        settings.MainButton = main;
        settings.MusicButton = music;
        settings.SoundButton = sound;
        settings.MusicImages = musicImages;
        settings.SoundImages = soundImages;
        settings.ClosedSize = ClosedSize;
        settings.OpenedSize = OpenedSize;
        settings.Duration = 0.3f;
        root.GameObject.SetActive(true);
        return settings;
    }

    private static (Button Button, Image?[] Images) Toggle(RectTransform root, string name, string iconName, float y)
    {
        var rect = WidgetParts.Anchored(name, root, new Vector2(0.5f, 1f), new Vector2(130, 130), new Vector2(0, y));
        var button = WidgetParts.ColouredButton(rect, "Purple");
        var muted = WidgetParts.Icon(InsetIcon("Muted", rect), iconName, grayscale: true);
        muted.Alpha = 0.7f;
        var unmuted = WidgetParts.Icon(InsetIcon("Unmuted", rect), iconName);
        return (button, new Image?[] { muted, unmuted });
    }

    private static RectTransform InsetIcon(string name, RectTransform parent)
    {
        var rect = WindowLayoutParts.Stretched(name, parent);
        WindowLayoutParts.Inset(rect, 12);
        return rect;
    }
}
