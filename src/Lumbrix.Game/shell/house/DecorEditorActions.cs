using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The décor editors' rows: each room's roller opens its editor a moment later (the editors close themselves).</summary>
internal static class DecorEditorActions
{
    private const float Delay = 0.4f;

    /// <summary>The roller <paramref name="button"/> of <paramref name="room"/> opens <paramref name="editor"/>.</summary>
    public static void RegisterOpener(glavniEkran house, string button, int room, int editor) => house.Actions.Register(button, () =>
    {
        house.StopSound();
        house.Click();
        house.prethodnaSoba = room;
        house.StartCoroutine(OpenLater(house, editor));
    });

    private static IEnumerator OpenLater(glavniEkran house, int editor)
    {
        yield return new WaitForSeconds(Delay);
        house.UkljuciSobu(editor);
    }
}
