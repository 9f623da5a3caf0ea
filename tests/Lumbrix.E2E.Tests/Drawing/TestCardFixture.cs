using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>One run of the test card at the default size, its screenshot saved into a folder that does not exist yet.</summary>
public sealed class TestCardFixture
{
    public TestCardFixture()
    {
        Run = WindowedApp.Run("frames 10\nscreenshot {dir}/shots/first/card.png\nframes 1\n");
        Run.AssertSucceeded();
        ShotPath = Run.PathOf("shots/first/card.png");
        Shot = new CardShot(PngImage.Load(ShotPath));
    }

    public AppRun Run { get; }
    public string ShotPath { get; }
    public CardShot Shot { get; }
}
