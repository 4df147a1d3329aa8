namespace Velloran.Playtest;

/// <summary>A world of the campaign: a tier of the level table.</summary>
/// <param name="Template">The world that its first layout extends, such as "Rooms/Cinder".</param>
/// <param name="Layouts">Every layout of its levels, in the table's order.</param>
/// <param name="BossRoom">The first layout of its first boss level; empty without one.</param>
public sealed record CampaignWorld(string TierId, string Template, IReadOnlyList<string> Layouts, string BossRoom);
