using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>Hangs a group of rotors on a rotorcraft: solid and drooping while parked, blades and blur once the engine starts.</summary>
internal static class RotorRig
{
    /// <summary>Returns the turning rotors, which the engine start activates.</summary>
    public static SceneObject Add(SceneObject root, string name, string id, Rotor[] rotors)
    {
        SceneObject group = root.AddChild(name);
        Mesh atRest = Meshes.Cached($"{id} {name} parked", builder => RotorModel.AddParked(builder, rotors));
        SceneObject parked = group.AddModel("Parked", atRest, Finishes.Fittings);
        SceneObject turning = group.AddChild("Turning");
        turning.Active = false;
        turning.Add(new Replacement { Replaced = parked });
        foreach (Rotor rotor in rotors)
        {
            AddTurning(turning, rotor, new RotorManager());
        }

        return turning;
    }

    /// <summary>Adds one rotor to an object that stands unturned.</summary>
    public static void AddTurning(SceneObject parent, Rotor rotor, RotorDrive drive)
    {
        // A drive turns only one way, so a reversed rotor hangs on an upside-down shaft.
        var upright = Quaternion.FromEuler(rotor.Tilt);
        Quaternion shaft = rotor.Reversed ? upright * Quaternion.FromEuler(0, 0, 180) : upright;

        SceneObject centre = parent.AddChild("Centre", rotor.Hub);
        centre.Transform.LocalRotation = shaft * Quaternion.FromEuler(-90, 0, 0);
        centre.AddModel("Hub", RotorModel.Hub(rotor), Finishes.Fittings).Transform.Rotation = upright;

        SceneObject blades = parent.AddChild("Rotor", rotor.Hub);
        blades.Transform.LocalRotation = shaft;
        blades.Add(drive).mainRotorCenter = centre;
        MeshRenderer blur = AddBladeRenderer(blades, "Blur", RotorModel.Blur(rotor), Finishes.Blur, upright);
        blur.CastsShadows = false;
        blur.Owner.Add<RotorTRigger>();
        blades.Add(new RotorScript
        {
            slow = AddBladeRenderer(blades, "Blades", RotorModel.Blades(rotor), Finishes.Blades, upright),
            fast = blur,
            mainColor = rotor.BladeColor,
            stripeColor = rotor.TipColor,
        });
    }

    private static MeshRenderer AddBladeRenderer(SceneObject rotor, string name, Mesh mesh, Material material, Quaternion attitude)
    {
        SceneObject child = rotor.AddChild(name);
        child.Transform.Rotation = attitude;
        return child.Add(new MeshRenderer { Mesh = mesh, Materials = [material, material] });
    }
}
