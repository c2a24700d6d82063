/*
 * Opens a code field after ten taps on the version label, and unlocks features when a known code
 * is entered. CloseCodeField restarts the tap count, and ShowMenu calls it, so taps do not add up
 * across openings.
 */
namespace Halvorine.Ui;

partial class MenuSettings
{
    const int TapsToUnlock = 10;
    const double SecondsUntilClosable = 0.5;

    SettingsConfig codes = new();
    int unlockTestCount;
    double codeFieldOpened;

    void SelectUnlock()
    {
        // Tests for exactly the tenth tap, so further taps do not clear what is being typed.
        if (++unlockTestCount != TapsToUnlock)
            return;
        inputField.Text = "";
        objUnlockInput.Active = true;
        codeFieldOpened = Clock.RealTime;
    }

    // The taps that opened the field may still be coming.
    void SelectCloseUnlock()
    {
        if (Clock.RealTime - codeFieldOpened > SecondsUntilClosable)
            CloseCodeField();
    }

    void CloseCodeField()
    {
        unlockTestCount = 0;
        objUnlockInput.Active = false;
    }

    void UnlockTest(string code)
    {
        // An empty entry is refused first, so it cannot match an activation code that is itself
        // empty.
        if (code.Length == 0 || (code != codes.progressActivation && code != codes.creativeActivation))
            return;
        if (code != codes.progressActivation)
            CreativeTopMenu.Instance.ShowMenu();
        TestUnlock.UnlockTestAction();
        MenuHome.Instance.RefreshMenu();
        MenuHome.Instance.RefreshUnlocks();
        MenuNavigation.Instance.RefreshNavigation();
        CloseCodeField();
        SelectClose();
        DataManager.SaveAllData();
    }
}
