namespace Qorvel.Core;

/// <summary>An area that catches the pointer and draws nothing.</summary>
public sealed class RaycastTarget : PointerArea;
