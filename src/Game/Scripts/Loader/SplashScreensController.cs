// The older start-up's logo sequence, for a scene that carries it: the logo pictures "1", "2" ...
// (PNG, else JPG) read from the "logo" folder beside the installation (or under its resources), shown
// one after another in their slots, each for a few seconds or until a key or a tap, then the end
// event. Pictures fill the slots in order, so a missing file leaves no blank logo; when none loads the
// sequence ends at once.
using System.Collections;
using System.Numerics;
using Modules;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using Platform.Routines;
using Platform.Services;

namespace TalvenorEngine;

/// <summary>
/// Initialize fills the slots and starts the sequence at currentSplashScreen. From there Show and
/// Next hand over to each other: Show displays one slot and waits, Next moves the index on and
/// either starts another Show or calls Finish. Update cuts the wait short by stopping the pending
/// Show and calling Next itself. The index and splashScreenCount, which Initialize sets to the
/// number of pictures loaded, are the state they share.
/// </summary>
public class SplashScreensController : Behaviour
{
    public const float LogoSeconds = 3.75f;
    public const float PixelsPerUnit = 10f;

    private static SplashScreensController? instance;

    [SerializeField] private List<Image> splashScreenImages = new();
    [SerializeField] private List<RectTransform> splashScreenTransforms = new();
    [SerializeField] private int splashScreenCount;
    [SerializeField] private int currentSplashScreen;
    [SerializeField] private bool initialized;
    [SerializeField] private InterfaceEvent endVeiwSplashScreensEvent = new();

    public static SplashScreensController? Instance => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>
    /// A null list is replaced by an empty one, because Initialize and Show read its Count without
    /// a check.
    /// </summary>
    public List<Image> SplashScreenImages { get => splashScreenImages; set => splashScreenImages = value ?? new List<Image>(); }

    public List<RectTransform> SplashScreenTransfroms { get => splashScreenTransforms; set => splashScreenTransforms = value ?? new List<RectTransform>(); }

    public int SplashScreenCount { get => splashScreenCount; set => splashScreenCount = value; }

    public int CurrentSplashScreen { get => currentSplashScreen; set => currentSplashScreen = value; }

    public bool Initialized { get => initialized; set => initialized = value; }

    public InterfaceEvent EndVeiwSplashScreensEvent { get => endVeiwSplashScreensEvent; set => endVeiwSplashScreensEvent = value ?? new InterfaceEvent(); }

    protected override void Awake() => instance = this;

    protected override void Start() => endVeiwSplashScreensEvent.Invoke();

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so destroying an older controller doesn't drop
        // a newer one that has woken since.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    [SceneCallable]
    public void Initialize()
    {
        var folder = Folder();
        var loaded = 0;
        if (folder is not null)
        {
            // The variable i numbers the files and loaded numbers the slots. With three slots and
            // only pictures 1 and 3 present, picture 1 goes to slot 0, picture 3 to slot 1, and
            // the count becomes 2. No more files are tried than there are slots.
            for (var i = 0; i < splashScreenImages.Count; i++)
            {
                if (LoadPicture(folder, i + 1) is not { } sprite) continue;
                splashScreenImages[loaded].Sprite = sprite;
                // The list of transforms may be shorter than the list of images; a slot without
                // one keeps the size it has. The size is in picture pixels, not divided by
                // PixelsPerUnit.
                if (loaded < splashScreenTransforms.Count)
                    splashScreenTransforms[loaded].SizeDelta = new Vector2(sprite.PixelWidth, sprite.PixelHeight);
                loaded++;
            }
        }
        splashScreenCount = loaded;
        initialized = true;
        if (loaded == 0)
        {
            Finish();
            return;
        }
        StartRoutine(Show(currentSplashScreen));
    }

    protected override void Update()
    {
        if (!initialized || !Enabled) return;
        if (!Input.AnyKeyDown && !Input.GetMouseButtonDown(0)) return;
        // The running Show must stop first, or it would wake later and call Next a second time,
        // cutting the following logo short.
        StopAllRoutines();
        Next();
    }

    private IEnumerator Show(int slot)
    {
        for (var i = 0; i < splashScreenCount && i < splashScreenImages.Count; i++) splashScreenImages[i].GameObject.SetActive(false);
        if (slot >= 0 && slot < splashScreenImages.Count) splashScreenImages[slot].GameObject.SetActive(true);
        yield return new WaitForSeconds(LogoSeconds);
        Next();
    }

    private void Next()
    {
        // With a count of 2, index 0 becomes 1 and shows the second logo; the next call makes it
        // 2, which is past the end and finishes.
        currentSplashScreen++;
        if (currentSplashScreen < splashScreenCount)
        {
            StartRoutine(Show(currentSplashScreen));
            return;
        }
        Finish();
    }

    private void Finish()
    {
        for (var i = 0; i < splashScreenCount && i < splashScreenImages.Count; i++) splashScreenImages[i].GameObject.SetActive(false);
        // Update returns early once this is false, so a later key press can't advance the sequence
        // or raise the event again.
        Enabled = false;
        // Dropped before the event is raised, so listeners already find Instance null.
        if (ReferenceEquals(instance, this)) instance = null;
        endVeiwSplashScreensEvent.Invoke();
    }

    private static string? Folder()
    {
        var data = AppPaths.Current.DataPath;
        var beside = Path.Combine(data, "..", "logo");
        // Existence alone decides: an empty folder here still wins, and the one under the
        // resources is then not looked at.
        if (Directory.Exists(beside)) return beside;
        var inside = Path.Combine(data, "Resources", "logo");
        return Directory.Exists(inside) ? inside : null;
    }

    private static Sprite? LoadPicture(string folder, int number)
    {
        var name = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var png = Path.Combine(folder, name + ".png");
        // The JPG is a fallback for a missing PNG only. A PNG that exists but has no readable size
        // gives null, and the JPG of that number isn't tried.
        var path = File.Exists(png) ? png : Path.Combine(folder, name + ".jpg");
        if (!File.Exists(path)) return null;
        if (PictureSize.Read(path) is not { } size) return null;
        return new Sprite(Path.GetFullPath(path), size.Width, size.Height, PixelsPerUnit) { Pivot = Vector2.Zero, Name = name };
    }
}
