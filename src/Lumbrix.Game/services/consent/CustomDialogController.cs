using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The same network dialog with fixed texts: its first button opens the network settings, the second closes it.</summary>
public sealed class CustomDialogController : Behaviour
{
    public const string Message = "No net! Go to settings";
    public const string ConfirmText = "Go to setts";
    public const string CancelText = "Cancel";

    public NetworkDialog? dialog;

    public void ShowDialog() => dialog?.Show(Message, ConfirmText, CancelText, NetworkChecks.OpenSettings, () => dialog?.Hide());
}
