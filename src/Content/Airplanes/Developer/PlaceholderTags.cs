namespace Windsock.Content.Airplanes;

/// <summary>Hangs the components that have no behaviour on the parts of the test airframe that they stand for.</summary>
internal static class PlaceholderTags
{
    public static void Fit(SceneObject root)
    {
        root.Add<KqConstructor>();
        root.Add<AircraftBuilder>();
        root.Add<KqDiveControl>();
        root.Add<AnimTest>();
        root.Add<WQCameras>();
        root.RequireChild(AirplaneNodes.Model).Add<WQModel>();
        root.RequireChild("_refs").Add<WQDynamics>();
        root.RequireChild("_wheels").Add<WQWheels>();
        root.RequireChild("_engine1").Add<KqEngineControl>();
        root.RequireChild("_engine1").Add<PropBlur>();
        root.RequireChild("curvesManager").Add(new CurveExporter { curves = [FlightGains.LiftCurve] });
    }
}
