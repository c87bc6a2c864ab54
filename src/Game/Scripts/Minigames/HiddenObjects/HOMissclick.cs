// The hidden-objects picture's own press catcher: a press that reaches the picture rather than a
// piece is a miss, and shows a short marker where it fell while the minigame is playing.
using System.Numerics;
using Platform.Input;
using Platform.Objects;
using Platform.Resources;

public class HOMissclick : Behaviour, IPointerDownHandler
{
    [SerializeField] private string viewTemplatePath = string.Empty;
    [SerializeField] private Transform? parent;

    public string ViewTemplatePath { get => viewTemplatePath; set => viewTemplatePath = value; }

    /// <summary>True while presses show the marker.</summary>
    public bool IsActive { get; set; }

    /// <summary>Markers shown so far.</summary>
    public int Shown { get; private set; }

    public void SetViewParent(Transform? newParent) => parent = newParent;

    public void OnPointerDown(PointerEventData eventData) => OnClicked(eventData.Position);

    public void OnClicked(Vector2 screenPosition) => ShowView(screenPosition.X, screenPosition.Y);

    public void ShowView(float x, float y)
    {
        if (!IsActive) return;
        var template = viewTemplatePath.Length == 0 ? null : Resources.Load<GameObject>(viewTemplatePath);
        if (template is null) return;
        var marker = Instantiate(template, parent ?? Transform);
        marker.Transform.Position = new Vector3(x, y, 0f);
        marker.SetActive(true);
        Shown++;
    }
}
