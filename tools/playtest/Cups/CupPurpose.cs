namespace Corvalle.Playtest;

public enum CupPurpose
{
    /// <summary>Fully upgraded and driven with care: it must win.</summary>
    Win,

    /// <summary>Fully upgraded with the accelerator held down: few may win.</summary>
    FlatOut,

    /// <summary>Without upgrades at a level's longest cup: it must fall short.</summary>
    Bare,

    /// <summary>The first cup with the two upgrades that the tutorial has bought: it must win.</summary>
    Tutorial,

    /// <summary>A level's first challenge of one kind: it must be completed.</summary>
    Challenge,
}
