// The hidden cheats area of a debug game: holding the pointer on it for `time` seconds reveals the
// cheats button, once. Without the debug flag it hides itself and a press does nothing.
using Modules;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Input;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Runs a countdown between press and release: Down fills the timer, Update drains it by the frame
/// time, and Up cancels the hold. Since Update only works while a hold is on, each step asks the
/// world for a wake at the moment the countdown should end.
/// </summary>
public class Cheats : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    [SerializeField] private float time = 2f;
    [SerializeField] private GameObject? cheatsButton;
    private float timer;
    private bool isHold;

    public float Time { get => time; set => time = value; }

    public float Timer => timer;

    public bool IsHold => isHold;

    public GameObject? CheatsButton { get => cheatsButton; set => cheatsButton = value; }

    protected override void Start()
    {
        if (!DebugGate.IsOn) GameObject.SetActive(false);
    }

    public void OnPointerDown(PointerEventData eventData) => Down();

    public void OnPointerUp(PointerEventData eventData) => Up();

    [SceneCallable]
    public void Down()
    {
        if (!DebugGate.IsOn || !Enabled) return;
        Log.Info("Down");
        isHold = true;
        timer = time;
        // The extra 0.001 carries the wake past the end, because Update needs a timer below 0, not
        // at 0: a time of 2 asks for 2.001.
        World.Current?.Demand.WakeIn(Math.Max(0f, timer) + 0.001f);
    }

    [SceneCallable]
    public void Up()
    {
        if (!isHold) return;
        Log.Info("Up");
        isHold = false;
    }

    protected override void Update()
    {
        if (!isHold) return;
        if (!DebugGate.IsOn)
        {
            isHold = false;
            return;
        }
        timer -= Platform.Engine.Time.DeltaTime;
        if (timer < 0f)
        {
            isHold = false;
            cheatsButton?.SetActive(true);
            // Down refuses a disabled component, so the reveal cannot be repeated by another
            // press.
            Enabled = false;
            Log.Info("Cheats activated!");
            return;
        }
        World.Current?.Demand.WakeIn(timer + 0.001f);
    }
}
