namespace BranchLine.Tools;

/// <summary>Marks a public static method that takes a <see cref="Tour"/>, starts a game on it and takes some shots.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class LegAttribute : Attribute;
