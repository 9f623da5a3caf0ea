using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The form's place and its error marks: while a field takes input the introduction gives way
/// and the form moves up into its room; half a second after the fields are left (unless the
/// last press was send or close) it comes down again. An error mark waits until its field's text
/// has changed length, then goes.
/// </summary>
public sealed partial class EmailSubscription
{
    public const float LowerDelay = 0.5f;

    /// <summary>The form's local place, down and raised, and the panel's height when raised.</summary>
    public static readonly Vector3 FormDown = new(0, -1.58f, 0);
    public static readonly Vector3 FormUp = new(0, -0.18f, 0);
    public static readonly Vector3 PanelDown = new(0, 0, 0);
    public const float PanelUpY = 0.12f;

    public bool podesiPozicijuForme;
    public bool proveriErrorIme;
    public bool proveriErrorEmail;
    public int duzinaName;
    public int duzinaEmail;

    private Coroutine? lowering;

    private IEnumerator PlaceFormAfterOpening()
    {
        yield return new WaitForSeconds(OpenDelay);
        PlaceDown();
    }

    private void KeepLayout()
    {
        bool typing = nameField is { IsFocused: true } || emailField is { IsFocused: true };
        if (typing && !podesiPozicijuForme)
        {
            introTekst?.SetActive(false);
            if (forma != null) forma.LocalPosition = FormUp;
            if (panel != null) panel.LocalPosition = panel.LocalPosition with { Y = PanelUpY };
            podesiPozicijuForme = true;
            CancelLowering();
        }
        else if (!typing && podesiPozicijuForme && rez2dKamera != SendButton && rez2dKamera != CloseButton)
        {
            podesiPozicijuForme = false;
            lowering = StartCoroutine(LowerLater());
        }
    }

    private IEnumerator LowerLater()
    {
        yield return new WaitForSeconds(LowerDelay);
        lowering = null;
        PlaceDown();
    }

    private void PlaceDown()
    {
        if (forma != null) forma.LocalPosition = FormDown;
        if (panel != null) panel.LocalPosition = PanelDown;
        introTekst?.SetActive(true);
        podesiPozicijuForme = false;
    }

    private void CancelLowering()
    {
        if (lowering == null) return;
        StopCoroutine(lowering);
        lowering = null;
    }

    private void WatchErrorMarks()
    {
        if (proveriErrorIme && Changed(nameField, duzinaName))
        {
            errorName?.SetActive(false);
            proveriErrorIme = false;
        }
        if (proveriErrorEmail && Changed(emailField, duzinaEmail))
        {
            errorEmail?.SetActive(false);
            proveriErrorEmail = false;
        }
    }

    private static bool Changed(TextField? field, int length) => field != null && field.Text.Length > 0 && field.Text.Length != length;

    private void ClearErrors()
    {
        errorName?.SetActive(false);
        errorEmail?.SetActive(false);
        proveriErrorIme = proveriErrorEmail = false;
        duzinaName = duzinaEmail = 0;
    }
}
