namespace Fernhallow.Engine;

/// <summary>
/// Marks an object, with all below it, that each peer runs for itself: services, the day clock, the camera. Screen
/// canvases are such without the mark. Everything else runs on the host alone, and a guest is shown how it looks there.
/// </summary>
public sealed class OnEveryPeer : Component;
