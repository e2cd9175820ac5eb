namespace Corvalle.Content;

/// <summary>Which of a car's three body meshes a panel belongs to.</summary>
internal enum Zone
{
    First,
    Second,
    Trim,
}
