using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>
/// The star of a point: it flies from the gap to the score at a steady speed and is gone 0.8 s
/// after it appeared. The one star is shown again for the next point instead of being made anew.
/// </summary>
public sealed class KretanjeZvezdica : Behaviour
{
    public const float Life = 0.8f;

    /// <summary>Where it flies, in its parent's space (the score on the camera's picture).</summary>
    public Vector3 target;
    public float speed = 9f;

    /// <summary>The camera the star's flight is drawn on.</summary>
    public Transform? view;

    private float age;

    /// <summary>Shows the star at a world point, from where it flies to <see cref="target"/>.</summary>
    public void Fly(Vector3 from)
    {
        var origin = view?.Position ?? Vector3.Zero;
        Transform.LocalPosition = new Vector3(from.X - origin.X, from.Y - origin.Y, target.Z);
        age = 0f;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= Life)
        {
            GameObject.SetActive(false);
            return;
        }
        var at = Transform.LocalPosition;
        var to = target - at;
        float step = speed * Time.DeltaTime, distance = to.Length();
        Transform.LocalPosition = distance <= step ? target : at + to / distance * step;
    }
}
