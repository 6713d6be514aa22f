/*
 * Reopens the advertising consent form from the options, unless a PlayTestManager exists, and
 * hides the card until the answer comes.
 */
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Settings;

// Asking again for the advertising consent.
public sealed partial class OptionsManager
{
    public void OnClick_Button_ConsentAdmob() => Select(() =>
    {
        if (PlayTestManager.Existing is null)
            OpenConsentAdmob();
    });

    private void OpenConsentAdmob()
    {
        Window.Card.Active = false;
        // Without a mobile device no form is shown, and the closing step runs at once.
        if (World.Options.IsMobileDevice)
            World.Services.Consent.ShowForm(OnCloseConsentPopupAdmob);
        else
            OnCloseConsentPopupAdmob(null);
    }

    /// <summary>
    /// An error is only logged: the card returns and the mediation check runs either way.
    /// </summary>
    private void OnCloseConsentPopupAdmob(string? error) => Select(() =>
    {
        if (error is not null)
            Log.Error(error);
        Window.Card.Active = true;
        Run(Advertising.CheckConsentForMediation());
    });
}
