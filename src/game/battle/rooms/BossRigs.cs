namespace Velloran.Game.Battle;

/// <summary>Connects the bosses that fight with the room itself to their parts of it.</summary>
internal static class BossRigs
{
    /// <summary>The cells that the flying boss sets alight at once; its fire is drawn this wide.</summary>
    private const int BurnerRowLength = 3;

    /// <summary>It lights the row nearest the hero and up to two others.</summary>
    private const int FewestBurnerRows = 3;

    public static void Fit(SceneObject template, ObjectDraft boss, Int2 cell, RoomMap map, ObjectDraft root)
    {
        if (template.Get<FlyingBoss>() is { ContentKey: { } flyingBoss })
        {
            FitBurners(boss, flyingBoss, cell, map, root.Child(RoomParts.Burners));
        }

        if (template.Get<LaserBoss>() is { ContentKey: { } laserBoss })
        {
            // The beams find their corner by looking left and up, so they start just inside it.
            var corner = new Int2(map.Cells.Min.X + 1, map.Cells.Max.Y - 2);
            var laser = root.Child(RoomParts.Laser).Set("active", true).Set("position", RoomScale.CenterOf(corner));
            boss.Set(laserBoss, "_blaster", FromBoss(laser));
        }
    }

    private static void FitBurners(ObjectDraft boss, string component, Int2 cell, RoomMap map, ObjectDraft burners)
    {
        List<string> rows = [];
        foreach (var run in map.Runs(mark => mark.Tiles.Contains(RoomParts.Burners)))
        {
            if (run.Length % BurnerRowLength != 0)
            {
                throw map.ErrorAt(run.First, $"burners come in rows of {BurnerRowLength}");
            }

            for (var offset = 0; offset < run.Length; offset += BurnerRowLength)
            {
                rows.Add(FromBoss(burners.NewChild("Row")
                    .Set("position", RoomScale.CenterOf(run.First + Int2.Right * offset))
                    .Set(nameof(TileGroup), nameof(TileGroup.TilesNumber), BurnerRowLength)));
            }
        }

        if (rows.Count < FewestBurnerRows)
        {
            throw map.ErrorAt(cell, $"this boss needs at least {FewestBurnerRows} rows of burners");
        }

        boss.Set(component, "_characterFireTilesAbilityConfig.FireTilemap", FromBoss(burners))
            .Set(component, "_characterFireTilesAbilityConfig.Groups", rows);
    }

    private static string FromBoss(ObjectDraft part) => $"../.{part.Path}";
}
