using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Bathroom;

public class WashTests
{
    [Fact]
    public void Smoke()
    {
        var run = new BathRun(cleanliness: 60).Show();
        run.Press("SundjerKol").Rub(120);
        Assert.True(run.Foam.Broj > 50, $"foam {run.Foam.Broj}");
        run.Lift();
        run.Press("TusKol").Rinse();
        Assert.Equal(0, run.Foam.Broj);
        run.Lift();
        Assert.True(KontrolaMacke.DaLiJeOkupana);
    }
}
