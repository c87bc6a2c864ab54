/*
 * Checks texts that depend on the player's stored name, on a dialogue character, or on a label's
 * localisation module. A profile host supplies the player, and a small English table in a second
 * folder supplies the words. The constructor must create the profile first and swap the resource
 * store afterwards, because the profile's template is not in that folder. The localisation state
 * is static and is reset around each test.
 */
using Game.Tests.Support;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

namespace Game.Tests.Localization;

using Player = TalvenorEngine.Player;
using TheGame = TalvenorEngine.Game;

/// <summary>Texts that carry the player's name and the dialogue characters' names, over a small English table.</summary>
public sealed class PlayerNameTextTests : IDisposable
{
    /// <summary>
    /// Holds the saved profile, apart from the string table's folder below.
    /// </summary>
    private readonly TempDirectory dir = new();
    private readonly TempDirectory resources = new();
    private readonly ProfileHost profile;

    public PlayerNameTextTests()
    {
        TheGame.ResetForTests();
        Localizator.ResetForTests();
        DeviceLanguage.Override = "en";
        profile = new ProfileHost(dir.Path);
        var folder = Path.Combine(resources.Path, "Localization", "en");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "strings.xml"), """
            <Table>
              <Row><Cell><Data>greeting</Data></Cell><Cell><Data>Hi %s! Ready, %s?</Data></Cell></Row>
              <Row><Cell><Data>default_player_name</Data></Cell><Cell><Data>Buddy</Data></Cell></Row>
              <Row><Cell><Data>character1_name</Data></Cell><Cell><Data>Lorna</Data></Cell></Row>
              <Row><Cell><Data>character2_name</Data></Cell><Cell><Data>Captain</Data></Cell></Row>
              <Row><Cell><Data>character3_name</Data></Cell><Cell><Data>Bertil</Data></Cell></Row>
              <Row><Cell><Data>characterdop1_name</Data></Cell><Cell><Data>Mr. Kesting</Data></Cell></Row>
              <Row><Cell><Data>characterdop2_name</Data></Cell><Cell><Data>Stranger</Data></Cell></Row>
              <Row><Cell><Data>character_speaker_name</Data></Cell><Cell><Data>Megaphone</Data></Cell></Row>
            </Table>
            """);
        // The profile host's template came from the packaged store; the table comes from this folder.
        profile.Host.World.SetService(new ResourceStore(resources.Path));
    }

    /// <summary>
    /// The profile host is disposed before the two folders, so it is finished with its files when
    /// they are deleted.
    /// </summary>
    public void Dispose()
    {
        DeviceLanguage.Override = null;
        Localizator.ResetForTests();
        profile.Dispose();
        resources.Dispose();
        dir.Dispose();
    }

    /// <summary>
    /// Both "[]" and an empty string count as no name and give Buddy. A typed name is shown as
    /// stored, spaces included, and is not looked up even when it equals a table key.
    /// </summary>
    [Theory]
    [InlineData("[]", "Buddy")]
    [InlineData("", "Buddy")]
    [InlineData(" Ann ", " Ann ")]
    [InlineData("default_player_name", "default_player_name")]
    public void TheDogIsThePlayerWithTheDefaultNameUntilOneIsTyped(string stored, string shown)
    {
        Player.SetValueFieldWithName("Player Name", "Player", stored);

        Assert.Equal(shown, Localizator.GetCharacterName(DialogueCharacter.Dog));
        // The greeting holds the placeholder twice, so this also shows that both places are
        // filled.
        Assert.Equal($"Hi {shown}! Ready, {shown}?", Localizator.GetTextWithPlayerName("greeting"));
    }

    /// <summary>
    /// Several characters can share a name: the badge uses Lorna's, and the silhouette shows
    /// Stranger instead of Bertil. None and the cast value 42 give an empty text, not a key.
    /// </summary>
    [Theory]
    [InlineData(DialogueCharacter.None, "")]
    [InlineData(DialogueCharacter.Lorna, "Lorna")]
    [InlineData(DialogueCharacter.LornaBadge, "Lorna")]
    [InlineData(DialogueCharacter.Capitan, "Captain")]
    [InlineData(DialogueCharacter.Bertil, "Bertil")]
    [InlineData(DialogueCharacter.MrKesting, "Mr. Kesting")]
    [InlineData(DialogueCharacter.Unknowns, "Stranger")]
    [InlineData(DialogueCharacter.BertilSilhouette, "Stranger")]
    [InlineData(DialogueCharacter.Megaphone, "Megaphone")]
    [InlineData((DialogueCharacter)42, "")]
    public void CharactersShowTheirLocalisedNames(DialogueCharacter character, string name)
    {
        Assert.Equal(name, Localizator.GetCharacterName(character));
    }

    /// <summary>
    /// Despite its name, ToLowe set to true turns the text into capitals. An unknown key is shown
    /// as it is, while an empty key leaves the label's authored text alone.
    /// </summary>
    [Theory]
    [InlineData("character2_name", false, "Captain")]
    [InlineData("character2_name", true, "CAPTAIN")]
    [InlineData("unknown_key", false, "unknown_key")]
    [InlineData("", false, "as authored")]
    public void TheModuleLocalisesItsLabelWhenItStarts(string key, bool upper, string shown)
    {
        var go = GameObject.CreateWithTransform<RectTransform>("Title");
        var label = go.AddComponent<Label>();
        label.Text = "as authored";
        var module = go.AddComponent<LocalizationModule>();
        // The fields are set after the component is added, which works because the label is
        // localised at the module's start, in the frame run below.
        module.Key = key;
        module.ToLowe = upper;
        module.LocalizableText = label;

        profile.Host.Frame();

        Assert.Equal(shown, label.Text);
        Assert.Same(module, LocalizationModule.Instance);
    }
}
