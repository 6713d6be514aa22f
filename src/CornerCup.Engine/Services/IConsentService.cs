namespace CornerCup.Engine.Services;

/// <summary>Consent to advertising. Callbacks get an error message, or null when all went well.</summary>
public interface IConsentService
{
    bool IsObtained { get; }

    void RequestUpdate(Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDismissed);

    /// <summary>Lets the player change an answer already given.</summary>
    void ShowForm(Action<string?> onDismissed);
}
