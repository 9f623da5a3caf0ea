/*
 * Builds what the player meets before the board: the start menu and the tutorial card. Menu runs
 * first, because TutorialPages hands its result to the Tutorial component, which hides the menu
 * while the pages are open and shows it again afterwards. Both methods store their labels in the
 * caller's texts array, slots 5 to 14, whose positions pair with XMLMastermind.Entries. Object
 * names matter as well, since PocetniMastermind chooses its action by the name of the tapped
 * button.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

public static partial class MastermindBuilder
{
    /// <summary>The start menu "HolderPrviMeni": the title, a picture of the game and its four buttons.</summary>
    private static GameObject Menu(TextRenderer?[] texts)
    {
        var menu = new GameObject("HolderPrviMeni");
        // The slot number decides which entry of the text file belongs to this label: slot 5 pairs
        // with Entries[5], which is 79. Moving a label to another slot pairs it with another text.
        texts[5] = UiText.Build(menu, "Naslov", "Crack the code!", new Vector2(0, 3.7f), 0.62f, Color.White, S.Above(2));
        FittedText.Add(texts[5]!, 5f, maxLines: 1);
        var picture = new GameObject("Slika", menu);
        picture.Transform.LocalPosition = new Vector3(0, 1.7f, 0);
        picture.Transform.LocalScale = new Vector3(1.7f);
        GamePictures.Draw(picture, MiniGames.Mastermind, S);
        (string Name, UiColor Colour, int Text, string English)[] buttons =
        [
            ("PlayDugme", UiColor.Green, 6, "Play"), ("HowToDugme", UiColor.Blue, 7, "How to play"),
            ("LeaderboardDugme", UiColor.Yellow, 8, "Leaderboard"), ("ExitDugme", UiColor.Orange, 9, "Exit"),
        ];
        // The buttons sit at y = -0.5, -1.65, -2.8 and -3.95. Each name has to contain "Dugme" and
        // match a case in PocetniMastermind.Update, or a tap on it does nothing.
        for (int i = 0; i < buttons.Length; i++)
            texts[buttons[i].Text] = FrameScreens.Button(menu, buttons[i].Name, new Vector2(0, -0.5f - 1.15f * i), buttons[i].Colour, buttons[i].English, S.Above(10));
        return menu;
    }

    /// <summary>The three tutorial pages with a picture each, and the back and next buttons.</summary>
    private static GameObject TutorialPages(GameObject menu, Camera camera, TextRenderer?[] texts)
    {
        var root = new GameObject("Tutorial");
        // Hidden before the Tutorial component is added below, because its OnEnable hides the menu
        // and registers for the back key.
        root.SetActive(false);
        var s = S.Above(30);
        UiShapes.Panel(root, "Karta", new Vector2(0, 0.3f), new Vector2(5.1f, 7.6f), 0.45f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s);
        var pages = new GameObject[3];
        for (int p = 0; p < 3; p++)
        {
            var page = new GameObject("Tutorial" + (p + 1), root);
            texts[10 + p] = UiText.Build(page, "Tekst", "", new Vector2(0, -0.9f), 0.4f, UiText.Dark, s.Above(2));
            FittedText.Add(texts[10 + p]!, 4.4f, maxLines: 4);
            PagePicture(page, p, s.Above(1));
            // Pages start hidden; Tutorial.Show turns on the current one when the root is enabled.
            page.SetActive(false);
            pages[p] = page;
        }
        var backButton = UiButton.Build(root, "DugmeBack", new Vector2(-1.25f, -2.75f), new Vector2(2.1f, 0.9f), UiColor.Blue, s.Above(5));
        texts[13] = UiButton.Label(backButton, "Tekst", "Back", 0.4f, UiColor.Blue, s.Above(12));
        var next = UiButton.Build(root, "DugmeForw", new Vector2(1.25f, -2.75f), new Vector2(2.1f, 0.9f), UiColor.Green, s.Above(5));
        texts[14] = UiButton.Label(next, "Tekst", "Next", 0.4f, UiColor.Green, s.Above(12));
        var tutorial = root.AddComponent<Tutorial>();
        (tutorial.Tutorial1, tutorial.Tutorial2, tutorial.Tutorial3) = (pages[0], pages[1], pages[2]);
        (tutorial.DugmeBack, tutorial.DugmeForw) = (backButton, next);
        tutorial.HolderPrviMeni = menu;
        tutorial.camera = camera;
        return root;
    }

    /// <summary>Page 1 the hidden code, page 2 a row being filled, page 3 the answer pegs.</summary>
    private static void PagePicture(GameObject page, int index, UiLayer s)
    {
        var holder = new GameObject("Slika", page);
        holder.Transform.LocalPosition = new Vector3(0, 2.1f, 0);
        holder.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var layer = s;
        for (int i = 0; i < 4; i++)
        {
            // Four places centred on zero, x = -2.4, -0.8, 0.8 and 2.4, before the holder scales
            // them by 0.55.
            var at = new Vector2(-2.4f + 1.6f * i, 0);
            if (index == 0)
            {
                UiShapes.Circle(holder, "Rupa", at, 1.25f, Color.FromHex("#8E5A2E"), null, layer);
                UiText.Build(holder, "Upitnik", "?", at, 0.9f, Color.White, layer.Above(1));
            }
            else if (index == 1 && i < 3) Ball(holder, at, MastermindArt.PegColours[i], layer);
            else if (index == 1) UiShapes.Circle(holder, "Rupa", at, 0.6f, Color.FromHex("#8E5A2E"), null, layer);
            else
            {
                // Page 3 shows colours 1 to 4 in the upper row, with two dark and two white answer
                // pegs below.
                Ball(holder, at + new Vector2(0, 0.9f), MastermindArt.PegColours[(i + 1) % 6], layer);
                UiShapes.Circle(holder, "Odgovor", at + new Vector2(0, -0.8f), 0.55f, i < 2 ? Color.FromHex("#3A3A3A") : Color.White, null, layer.Above(1));
            }
        }
    }

    /// <summary>
    /// Draws straight onto the parent at an offset, where MastermindArt.Ball makes a child object
    /// of its own. The shine goes one layer up so that the ball does not cover it.
    /// </summary>
    private static void Ball(GameObject parent, Vector2 at, Color c, UiLayer s)
    {
        UiShapes.Circle(parent, "Lopta", at, 1.25f, FrameScreens.Shade(c, 1.25f), FrameScreens.Shade(c, 0.75f), s);
        UiShapes.Circle(parent, "Sjaj", at + new Vector2(-0.22f, 0.25f), 0.4f, new Color(1, 1, 1, 0.6f), null, s.Above(1));
    }
}
