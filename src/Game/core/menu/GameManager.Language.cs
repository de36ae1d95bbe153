/*
 * Lets the player choose a language and keeps the record, the localized texts and the controls in
 * step. The choice is stored as a saved id, while the dropdown and the buttons work with
 * positions; LanguageSelection converts between the two. A dropdown change goes through
 * OnChangeLanguage, a button through ChooseLanguage, and both store the id before SetLocalization,
 * which reads it from the record. The continue button closes the panel and saves the player's
 * data.
 */
namespace Tollbridge.Game;

// Choosing the language: in the settings' dropdown, or on a panel of buttons.
public sealed partial class GameManager
{
    public Dropdown availableLanguages = null!;
    public SceneObject languageLoadingTxt = null!;
    public SceneObject noInternetPanel = null!;

    /// <summary>The fourth child of its first child is the continue button.</summary>
    public SceneObject selectLanguagePanel = null!;

    /// <summary>A grid that takes its height from its buttons.</summary>
    public SceneObject languageBtnCntnr = null!;

    /// <summary>A button whose first child is its text.</summary>
    public Template languageBtnRef = null!;

    /// <summary>A language button's picture and its text's colour: normal, chosen.</summary>
    public Sprite[] initialLnguageBtnImgs = [];
    public Color[] lngugBtnColors = [];

    private static int SelectedLanguage
    {
        get => PlayerDataManager.instance.playerData.selectedLanguage;
        set => PlayerDataManager.instance.playerData.selectedLanguage = value;
    }

    public void SetLocalizationDropdown()
    {
        languageLoadingTxt.Active = noInternetPanel.Active = false;
        availableLanguages.Owner.Active = true;
        availableLanguages.Owner.GetOrAdd<LocalizedDropdown>().SetOptions(LocalizationManager.instance.GetLanguagesList(), true);
        // The saved id is normalized first, because both the dropdown position and the
        // localization below are taken from it.
        SelectedLanguage = LanguageSelection.NormalizeSavedId(SelectedLanguage);
        ShowSelectedLanguage();
        SetLocalization(true);
        selectLanguagePanel.Active = false;
    }

    public void OnLanguageFetchingFailed()
    {
        languageLoadingTxt.Active = noInternetPanel.Active = false;
        Log.Error("The bundled localization assets need to be rebuilt with Tools/Localization/Import Local Sheet.");
    }

    public void OnContinueFailedFetching()
    {
        noInternetPanel.Active = false;
        CallFireBase("Lclztn_FlPnl");
    }

    public void OnChangeLanguage(int index)
    {
        // Picking the language already in use stops here too, so the texts are not updated again
        // for nothing.
        if (index < 0 || index >= LanguageSelection.Count || LanguageSelection.ToSavedId(index) == SelectedLanguage)
        {
            return;
        }

        SelectedLanguage = LanguageSelection.ToSavedId(index);
        SetLocalization(false);
        OnChangeLocalizationLanguage();
    }

    public void OnChangeLocalizationLanguage()
    {
        if (LocalizationManager.instance.IsLocalizationDataFethced())
        {
            ShowSelectedLanguage();
        }
    }

    public void SetLocalization(bool sceneUpdated) => LocalizationManager.instance.OnUpdateLocalization(SelectedLanguage, sceneUpdated);

    public void SetInitialLanguageSelectPanel(List<string> names)
    {
        selectLanguagePanel.Active = true;
        foreach (var (index, name) in names.Index())
        {
            var button = languageBtnRef.Create(languageBtnCntnr);
            L10n.SetRaw(button.Children[0].Require<Label>(), name);
            // Each pass has its own index, so every button keeps its own position. MarkLanguage
            // goes by child order, so the container must hold no other children before these.
            button.Require<Button>().Clicked = () => ChooseLanguage(index);
        }

        // Runs after the loop because it needs the buttons to exist.
        MarkLanguage(LanguageSelection.ToDropdownIndex(SelectedLanguage));
    }

    public void OnContinueInitialLanguagePanel()
    {
        selectLanguagePanel.Active = false;
        SetLocalization(false);
        ShowSelectedLanguage();
        // ChooseLanguage changes only the record in memory; the save is made here, once the player
        // continues.
        PlayerDataManager.instance.SavePlayerData();
    }

    private void ShowSelectedLanguage()
    {
        availableLanguages.SetSilently(LanguageSelection.ToDropdownIndex(SelectedLanguage));
        // The refresh is skipped while the dropdown has no LocalizedDropdown, which
        // SetLocalizationDropdown adds.
        availableLanguages.Get<LocalizedDropdown>()?.Refresh();
    }

    private void ChooseLanguage(int index)
    {
        PlayClick();
        SelectedLanguage = LanguageSelection.ToSavedId(index);
        SetLocalization(false);
        MarkLanguage(index);
    }

    private void MarkLanguage(int chosen)
    {
        foreach (var (index, button) in languageBtnCntnr.Children.Index())
        {
            var look = index == chosen ? 1 : 0;
            button.Require<Picture>().Sprite = initialLnguageBtnImgs[look];
            button.Children[0].Require<Label>().Color = lngugBtnColors[look];
        }

        // The continue button can be switched on here but never off. With 5 buttons, position 2
        // enables it, while position 5 marks none and leaves it as it was.
        selectLanguagePanel.Children[0].Children[3].Require<Button>().Interactable |= chosen < languageBtnCntnr.Children.Count;
    }
}
