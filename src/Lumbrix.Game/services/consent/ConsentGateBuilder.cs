using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The first scene's gates before the game: the connection gate, which releases the consent gate,
/// which hands on to <paramref name="continueToApp"/> once the player's age and answer are settled.
/// </summary>
public static class ConsentGateBuilder
{
    public static GDPRController Build(Action continueToApp)
    {
        var gate = new GameObject(GDPRController.ObjectName);
        gate.SetActive(false);
        var (holder, camera) = ConsentScreens.Holder(gate, ConsentScreens.ConsentCorner);
        var controller = new GDPRController
        {
            _neutralAgeScreenController = AgeScreenBuilder.Build(holder, camera),
            _consentForm = ConsentForm.Build(holder, camera),
            _loader = Busy(holder),
            walls = ConsentScreens.Walls(gate),
            screensCamera = camera,
            continueToApp = continueToApp,
        };
        gate.AddComponent(controller);

        var connection = new GameObject(OnlineConnectionController.ObjectName);
        var dialog = NetworkDialog.Build(connection);
        var online = connection.AddComponent<OnlineConnectionController>();
        online.startObject = gate;
        online.dialog = dialog;
        connection.AddComponent<CustomDialogController>().dialog = dialog;
        connection.AddComponent<UmpManager>();
        return controller;
    }

    /// <summary>Three paws at the bottom of the screen while the consent status is asked for.</summary>
    private static GameObject Busy(GameObject holder)
    {
        var s = ConsentScreens.DrawLayer.Above(20);
        var o = new GameObject("ConsentLoader", holder) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(0, -4.2f, 0);
        for (int i = 0; i < 3; i++) Icons.Paw(o, "Sapa", new Vector2(-0.5f + 0.5f * i, 0), 0.3f, new Color(1f, 0.76f, 0.42f, 0.9f), s);
        o.SetActive(false);
        return o;
    }
}
