namespace Corvalle.Content;

/// <summary>What a car feels when it meets a prop.</summary>
public enum PropFeel
{
    /// <summary>A solid obstacle: the car stops short and takes damage.</summary>
    Hard,

    /// <summary>Gives way: the car drives through it and only slows, a little scathed.</summary>
    Soft,

    /// <summary>Out beyond where any car goes: nothing to meet.</summary>
    Scenery,
}
