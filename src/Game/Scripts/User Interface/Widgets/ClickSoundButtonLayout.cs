// The default look of a button that clicks with a sound: a coloured button of the art kit with a
// localised label in bold white.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public static class ClickSoundButtonLayout
{
    public static ButtonClickSound Build(Transform parent, string objectName, string labelKey, string color = "Green",
        string soundId = ButtonClickSound.DefaultSound)
    {
        var root = WindowLayoutParts.Rect(objectName, parent, new Vector2(380, 140), Vector2.Zero);
        root.GameObject.SetActive(false); // the sound adapter finds the button when it wakes
        WidgetParts.ColouredButton(root, color);
        var label = WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(root), 52, Platform.Mathematics.Color.White, TextAnchor.MiddleCenter, bold: true), 26);
        WindowLayoutParts.Localize(label, labelKey);
        var sound = root.GameObject.AddComponent<ButtonClickSound>();
        sound.SoundId = soundId;
        root.GameObject.SetActive(true);
        return sound;
    }
}
