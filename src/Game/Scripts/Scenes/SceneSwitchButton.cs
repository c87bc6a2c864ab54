// A button that switches to a scene through the scene controller when clicked.
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public class SceneSwitchButton : Behaviour
{
    [SerializeField] private string sceneName = string.Empty;

    public string SceneName
    {
        get => sceneName;
        set => sceneName = value ?? string.Empty;
    }

    protected override void OnEnable() => GetComponent<Button>()?.OnClick.AddListener(OnClicked);

    protected override void OnDisable() => GetComponent<Button>()?.OnClick.RemoveListener(OnClicked);

    private void OnClicked() => ScenesController.Instance?.LoadScene(sceneName);
}
