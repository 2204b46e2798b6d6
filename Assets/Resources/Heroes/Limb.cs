using System.Numerics;

namespace Tenfold.Art;

/// <summary>A moving part of the skeleton that all figures share. The lead side is the one towards the opponent.</summary>
/// <param name="Id">Its group in a figure's drawing.</param>
/// <param name="Joint">The point of the sheet about which it turns.</param>
/// <param name="Carrier">The limb from which it hangs.</param>
internal sealed record Limb(string Id, Vector2 Joint, Limb? Carrier = null)
{
    /// <summary>The shadow on the ground, which carries the whole figure.</summary>
    public static readonly Limb Shadow = new("shadow", new(300, 600));
    public static readonly Limb RearLeg = new("rear-leg", new(278, 458), Shadow);
    public static readonly Limb LeadLeg = new("lead-leg", new(322, 458), Shadow);
    public static readonly Limb Body = new("body", new(300, 460), Shadow);

    /// <summary>What trails behind: a cloak, wings, a tail or long hair.</summary>
    public static readonly Limb Back = new("back", new(275, 330), Body);
    public static readonly Limb Head = new("head", new(305, 338), Body);
    public static readonly Limb RearArm = new("rear-arm", new(256, 364), Body);
    public static readonly Limb LeadArm = new("lead-arm", new(342, 366), Body);

    /// <summary>The lead hand and what it holds.</summary>
    public static readonly Limb Weapon = new("weapon", new(422, 404), LeadArm);

    /// <summary>The slash or spell, seen only as the strike lands.</summary>
    public static readonly Limb Effect = new("effect", new(540, 345));

    /// <summary>From back to front.</summary>
    public static readonly Limb[] All = [Shadow, Back, RearLeg, LeadLeg, LeadArm, Body, Weapon, Head, RearArm, Effect];
}
