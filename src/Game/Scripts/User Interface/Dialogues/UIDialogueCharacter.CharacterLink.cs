// A figure that one character slot can show: the character, the rectangle that holds it (with
// its own canvas group for fading) and the figure's image.
using Platform.Interface;

public partial class UIDialogueCharacter
{
    [Serializable]
    public class CharacterLink
    {
        public TalvenorEngine.Dialogues.DialogueCharacter Character;
        public RectTransform? Pivot;
        public Image? Icon;

        public CanvasGroup? Group => Pivot == null ? null : Pivot.GameObject.GetComponent<CanvasGroup>();
    }
}
