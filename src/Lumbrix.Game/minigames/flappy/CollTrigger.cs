using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>The score gate in a pole's gap: one point per pass, then closed for 1.5 s so one pass never counts twice.</summary>
public sealed class CollTrigger : Behaviour
{
    public const float Guard = 1.5f;

    public bool moze = true;
    public GameObject? Dete;
    private float closedFor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!moze) return;
        moze = false;
        closedFor = Guard;
        SendMessage("Kontrola", "PovecajBroj");
        Dete?.SetActive(false);
    }

    protected override void Update()
    {
        if (moze) return;
        closedFor -= Time.DeltaTime;
        if (closedFor <= 0f) moze = true;
    }
}
