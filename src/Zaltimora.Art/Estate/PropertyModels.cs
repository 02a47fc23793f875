namespace Zaltimora.Art;

/// <summary>The models of the properties, packed as the content network serves them.</summary>
public static class PropertyModels
{
    /// <summary>The asset that places itself on the estate.</summary>
    public const string InEstate = "PrefabEscena";

    /// <summary>The asset on a plinth of its own, modelled with z up.</summary>
    public const string OnShow = "PrefabDetalle";
    public const int ShowLayer = 15;

    /// <summary>Vehicles are drawn larger than life on the estate, where they would be lost beside the house.</summary>
    const float VehicleScale = 1.55f;

    static readonly Dictionary<string, Action<OutdoorModel>> Models = new()
    {
        ["house-1"] = Houses.Bedsit,
        ["house-2"] = Houses.Flats,
        ["house-3"] = Houses.Villa,
        ["house-4"] = Houses.Tower,
        ["garden-1"] = Gardens.Lawn,
        ["garden-2"] = Gardens.Flowers,
        ["garden-3"] = Gardens.PracticePitch,
        ["garden-4"] = Gardens.Palace,
        ["patio-1"] = Patios.Barbecue,
        ["patio-2"] = Patios.HotTub,
        ["patio-3"] = Patios.Pool,
        ["patio-4"] = Patios.InfinityPool,
        ["vehicle-1"] = Cycles.Scooter,
        ["vehicle-2"] = Cars.Hatchback,
        ["vehicle-3"] = Cars.Convertible,
        ["vehicle-4"] = Cars.Supercar,
    };

    public static IEnumerable<string> Keys => Models.Keys;

    /// <summary>The patio of a player who has bought none.</summary>
    public static Node PaddlingPool() => Placed("patio", OutdoorModel.Of(Patios.PaddlingPool).Bake("Paddling pool")());

    /// <summary>The vehicle of a player who has bought none.</summary>
    public static Node Bicycle() => Placed("vehicle", OutdoorModel.Of(Cycles.Bicycle).Bake("Bicycle")());

    public static byte[] Pack(string key)
    {
        var (model, ladder) = (OutdoorModel.Of(Models[key]).Bake(key), key.Split('-')[0]);
        var upright = new Node("Upright")
            .Turned(90, 0, 0)
            .With(model().Turned(0, ladder == "vehicle" ? 62 : 34, 0), Plinth(model(), ladder == "vehicle"));
        var shown = new Node(key).Turned(-90, 0, 0).With(upright);
        shown.SetLayerOfTree(ShowLayer);
        return Bundle.Pack([
            new(InEstate, ModelFile.Encode(Placed(ladder, model()))),
            new(OnShow, ModelFile.Encode(shown)),
        ]);
    }

    static Node Placed(string ladder, Node model)
    {
        (model.LocalPosition, var yaw, var scale) = ladder switch
        {
            "house" => (EstateGrounds.House, 0, 1),
            "garden" => (EstateGrounds.Garden, 0, 1),
            "patio" => (EstateGrounds.Patio, 0, 1),
            _ => (EstateGrounds.Drive, 38, VehicleScale),
        };
        model.LocalScale = new(scale);
        return model.Turned(0, yaw, 0);
    }

    /// <summary>A disc that the model fits on: a turntable for a vehicle, and turf for the rest.</summary>
    static Node Plinth(Node model, bool turntable)
    {
        var reach = model
            .FindAll<MeshView>(includeInactive: true)
            .SelectMany(view => view.Mesh!.Vertices.ToArray())
            .Max(vertex => Math.Max((vertex.Position with { Y = 0 }).Length(), vertex.Position.Y * 0.7f));
        var (radius, rim) = (reach * 1.04f, reach * 0.03f);
        var b = new MeshBuilder().Paint(0x1d3154).Cylinder(new(0, -3 * rim, 0), radius + rim, 2.5f * rim, 48);
        b.Paint(Keepsakes.Gold).Torus(new(0, -rim / 2, 0), radius, rim / 2, 48, 6);
        b.Paint(turntable ? 0x8794b0 : EstateGrounds.Grass).Disc(default, radius, 48);
        return b.Build("Plinth").ToNode(new() { Rim = 0, CastsShadow = false });
    }
}
