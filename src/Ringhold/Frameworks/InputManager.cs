/*
 * Reads the pointer anew on each call, raw or converted through the main camera.
 */
namespace Ringhold;

/// <summary>Where the player is pointing.</summary>
public static class InputManager
{
    public static Vector2 GetMouseScreenPosition() => Input.PointerPosition;

    public static Vector2 GetMouseWorldPosition() => Camera.Main.ScreenToWorld(Input.PointerPosition);
}
