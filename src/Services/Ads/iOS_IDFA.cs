namespace LanternFair.Services;

/// <summary>Stands for the iPhone's advertising identifier, which this app never asks for.</summary>
public sealed class iOS_IDFA;
