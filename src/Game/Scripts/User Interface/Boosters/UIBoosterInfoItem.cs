// One booster of the information window: its picture, its name and what it does.
using System.Globalization;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;
using static TalvenorEngine.BoostersController;

public class UIBoosterInfoItem : Behaviour
{
    public const string NameKeyFormat = "booster_{0}_name";
    public const string DescriptionKeyFormat = "booster_{0}_description";

    [SerializeField] internal RectTransform? viewRoot;
    [SerializeField] internal Label? nameText;
    [SerializeField] internal Label? descriptionText;

    public BoosterData? Data { get; private set; }

    /// <summary>The localisation key of the booster at that catalogue index.</summary>
    public static string NameKey(int index) => string.Format(CultureInfo.InvariantCulture, NameKeyFormat, index);

    public static string DescriptionKey(int index) => string.Format(CultureInfo.InvariantCulture, DescriptionKeyFormat, index);

    /// <summary>Shows the booster at that catalogue index.</summary>
    public void Init(BoosterData data, int index)
    {
        Data = data;
        BoosterViews.Replace(viewRoot, BoosterViews.Path(data.Id, BoosterViews.InfoView));
        SetName(Localizator.GetText(NameKey(index)));
        SetDescription(Localizator.GetText(DescriptionKey(index)));
    }

    public void SetName(string text)
    {
        if (nameText != null) nameText.Text = text;
    }

    public void SetDescription(string text)
    {
        if (descriptionText != null) descriptionText.Text = text;
    }
}
