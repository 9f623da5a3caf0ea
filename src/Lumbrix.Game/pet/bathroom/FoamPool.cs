using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The foam on the pet: blobs made once as children of the pet and reused, so laying and rinsing
/// foam allocates nothing. A blob is on the pet while its object is active (and tagged "penatag");
/// when every blob is in use the oldest one moves to the new place.
/// </summary>
public sealed class FoamPool
{
    public const string Tag = "penatag";

    private readonly Transform pet;
    private readonly proveraKolizijePena[] blobs;
    private readonly Transform[] pictures;
    private readonly Vector2[] places;
    private readonly float[] reaches;
    private readonly bool[] onPet;
    private readonly float radius;
    private int next;

    /// <param name="pet">The pet the blobs stick to.</param>
    /// <param name="dress">Dresses blob number i: adds its picture to the given child and returns the picture's world radius at scale 1.</param>
    public FoamPool(GameObject pet, int count, Func<GameObject, int, float> dress)
    {
        this.pet = pet.Transform;
        blobs = new proveraKolizijePena[count];
        pictures = new Transform[count];
        places = new Vector2[count];
        reaches = new float[count];
        onPet = new bool[count];
        for (int i = 0; i < count; i++)
        {
            var blob = new GameObject("Pena", pet) { Tag = Tag };
            var picture = new GameObject("PenaSlika", blob);
            radius = dress(picture, i);
            pictures[i] = picture.Transform;
            blobs[i] = blob.AddComponent(new proveraKolizijePena { pool = this, index = i });
            blob.SetActive(false);
        }
    }

    /// <summary>Blobs on the pet now.</summary>
    public int Count { get; private set; }

    /// <summary>The pet the blobs stick to; hit points are given in its space.</summary>
    public Transform Pet => pet;

    public proveraKolizijePena Blob(int i) => blobs[i];

    /// <summary>Lays a blob at a world point with the given rotation and scale.</summary>
    public proveraKolizijePena Lay(Vector3 place, Quaternion rotation, float scale)
    {
        int i = FreeBlob();
        var t = blobs[i].Transform;
        t.Position = place;
        t.Rotation = rotation;
        t.LocalScale = new Vector3(scale, scale, scale);
        // The picture is flat: it faces the camera, tilted like the sponge that laid it and turned a little more for every blob.
        float tilt = FacingCamera(rotation) + i * 2.4f;
        pictures[i].LocalRotation = Quaternion.Inverse(t.Rotation) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt);
        var local = t.LocalPosition;
        places[i] = new Vector2(local.X, local.Y);
        reaches[i] = radius * scale;
        next = (i + 1) % blobs.Length;
        if (!onPet[i])
        {
            onPet[i] = true;
            Count++;
            t.GameObject.SetActive(true);
        }
        return blobs[i];
    }

    /// <summary>The first blob a drop of <paramref name="dropRadius"/> at a point in the pet's space touches, or −1.</summary>
    public int Hit(Vector2 point, float dropRadius)
    {
        for (int i = 0; i < places.Length; i++)
        {
            if (!onPet[i]) continue;
            float r = reaches[i] + dropRadius;
            if (Vector2.DistanceSquared(places[i], point) < r * r) return i;
        }
        return -1;
    }

    public void Remove(int i)
    {
        if (!onPet[i]) return;
        onPet[i] = false;
        Count--;
        blobs[i].GameObject.SetActive(false);
    }

    public void RemoveAll()
    {
        for (int i = 0; i < blobs.Length; i++) Remove(i);
        next = 0;
    }

    private int FreeBlob()
    {
        for (int k = 0; k < blobs.Length; k++)
        {
            int i = (next + k) % blobs.Length;
            if (!onPet[i]) return i;
        }
        return next;
    }

    /// <summary>The on-screen angle, in radians, of an object's long (z) axis under this rotation; 0 when it points at the camera.</summary>
    public static float FacingCamera(Quaternion rotation)
    {
        var axis = Vector3.Transform(Vector3.UnitZ, rotation);
        if (axis.X * axis.X + axis.Y * axis.Y < 1e-6f) return 0f;
        float angle = MathF.Atan2(axis.Y, axis.X);
        // A sponge or a blob looks the same either way round.
        if (angle > MathF.PI / 2) angle -= MathF.PI;
        else if (angle < -MathF.PI / 2) angle += MathF.PI;
        return angle;
    }
}
