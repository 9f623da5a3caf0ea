namespace Lumbrix.Game.kit;

/// <summary>
/// A text field the focus can rest on. While it has the focus, every key but Tab (on, with Shift
/// back) and the back key goes to the field, which reads them itself; the ring stays round it.
/// Put it on the field's object, beside the collider a tap hits.
/// </summary>
public interface IFocusTextField
{
    /// <summary>The focus came to the field (true) or left it (false).</summary>
    void FocusChanged(bool focused);
}
