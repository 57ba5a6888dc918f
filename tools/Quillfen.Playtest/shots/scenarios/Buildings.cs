/*
 * Draws the listed buildings on three sheets, one for each stage of their life. Stages hands its
 * local Sheet a function that picks a stage's meshes out of a look; Assemble puts those meshes
 * together as one model, and the studio pictures all the models at the same pitch, so the sheets
 * can be compared building by building.
 */
namespace Quillfen.Playtest;

/// <summary>Every building as a ruin, newly built and fully grown.</summary>
static class Buildings
{
    private static (string Name, BuildingLook Look)[] Looks =>
        [
            ("Exchanger", ExchangerModel.Look),
            ("Upgrade house", UpgradeHouseModel.Look),
            ("Armoury", ArmouryModel.Look),
            ("Guild", GuildModel.Look),
            ("Storage", StorageModel.Look),
            ("Hut", HutModel.Looks[0]),
            ("Castle", CastleModel.Look),
            ("Hospital", HospitalModel.Look),
            ("Smithy", SmithyModel.Look),
            ("Bag shop", BagShopModel.Look),
            ("Tent", TentModel.Look),
        ];

    [Scenario]
    public static void Stages(Studio studio)
    {
        Sheet("ruined", look => [look.Ruin, look.Scaffold]);
        Sheet("built", Built);
        // Starts from Built rather than from the body alone, so the additions join a whole
        // building and the upgrade house keeps its roof.
        Sheet("grown", look => [.. Built(look), .. look.Additions]);

        void Sheet(string stage, Func<BuildingLook, Mesh[]> meshesOf) =>
            studio.Sheet(
                $"buildings-{stage}",
                Looks.Select(building => Assemble(building.Name, meshesOf(building.Look))),
                pitch: 53
            );
    }

    /// <summary>
    /// The upgrade house has its roof as a mesh apart from the body, so it has to be added here or
    /// the house would be pictured without it.
    /// </summary>
    private static Mesh[] Built(BuildingLook look) =>
        look == UpgradeHouseModel.Look ? [look.Body, UpgradeHouseModel.LiftingRoof] : [look.Body];

    private static SceneObject Assemble(string name, Mesh[] meshes)
    {
        var model = new SceneObject(name);
        foreach (var mesh in meshes)
            model.AddPart("Part", mesh);
        return model;
    }
}
