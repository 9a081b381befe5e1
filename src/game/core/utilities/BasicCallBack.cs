namespace Hexbury.Core;

/// <summary>A callback that takes and gives nothing.</summary>
public delegate void BasicCallBack();
