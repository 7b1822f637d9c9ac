/*
 * Photographs one model of each helicopter type twice. The variants are built once and kept in an
 * array, so opening their doors between the pictures changes the very nodes that were shown shut.
 */
using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>The store's helicopters, shut and open.</summary>
internal sealed class HelicopterShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        HelicopterVariant[] variants = [.. Enum.GetValues<HelicopterType>().Select(HelicopterTemplate.Variant)];
        photographer.Models("shut", variants.Select(variant => variant.Node));
        Array.ForEach(variants, variant => variant.OpenDoors());
        photographer.Models("open", variants.Select(variant => variant.Node), yaw: 80, pitch: 10);
    }
}
