/*
 * Turns a model's data into a tree of joints whose meshes hold the painted primitives. Build
 * starts a root joint and a Scope; AddModel and AddParts recurse through nested parts and used
 * models, and AddPart writes into the mesh of the scope's joint. A Scope is copied rather than
 * changed, so what a part sets reaches what lies below it but not its siblings, while the joints
 * and meshes it points at are shared and filled in place. In a matrix product, the factor on the
 * left acts on a point first.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>Walks a model's parts, with their copies and sub-assemblies, and gathers them into joints.</summary>
internal sealed class ModelBuilder(ContentLibrary content)
{
    private const int DeepestNesting = 24;

    private static readonly string[] PartKeys =
    [
        .. PrimitiveReader.Keys, .. Material.Keys, .. PartCopies.Keys,
        "at", "turn", "scale", "mat", "mats", "joint", "use", "parts", "light", "intensity",
    ];

    public Joint Build(DataMap model)
    {
        var root = new Joint("", Vector3.Zero, Quaternion.Identity);
        AddModel(model, new Scope(root, Matrix4x4.Identity, Matrix4x4.Identity, new Palette(content), new Material(), "", 0));
        return root;
    }

    private void AddModel(DataMap model, Scope scope)
    {
        model.Allow("mats", "parts");
        AddParts(model["parts"], scope with { Palette = scope.Palette.With(model.Find("mats"), yielding: true) });
    }

    private void AddParts(Data parts, Scope scope)
    {
        // Depth grows by one for nested parts and used models alike, so lists at depths 0 to 24
        // are read, and a cycle of uses ends in this error at 25 instead of recursing without end.
        if (scope.Depth > DeepestNesting)
            throw parts.Error("this model ends up using itself");
        foreach (var part in parts.AsList().Select(item => item.AsMap().Allow(PartKeys)))
        {
            var palette = scope.Palette.With(part.Find("mats"), yielding: false);
            // The part's own keys amend the named or inherited material, and the parts nested in
            // it inherit the result.
            var material = (part.Find("mat") is { } name ? palette.Resolve(name) : scope.Material).Amended(part, content);
            var pose = PoseOf(part);
            foreach (var (copy, suffix) in PartCopies.Of(part, pose.Translation))
            {
                // A point goes through the part's pose, then the copy's place in the parent, then
                // the parent's matrix. The inner suffix comes first: copy 2 within a group
                // mirrored to L ends its joints' names in 2L.
                AddPart(part, scope with
                {
                    ToModel = pose * copy * scope.ToModel,
                    Palette = palette,
                    Material = material,
                    Suffix = suffix + scope.Suffix,
                    Depth = scope.Depth + 1,
                });
            }
        }
    }

    private void AddPart(DataMap part, Scope scope)
    {
        // This comes before the mesh and toJoint are taken, since both depend on the joint that it
        // puts into the scope.
        if (part.Find("joint") is { } name)
            scope = EnterJoint(name, scope);

        var mesh = scope.Joint.Mesh;
        var toJoint = scope.ToModel * scope.ModelToJoint;
        if (new PrimitiveReader(part).Read() is { } solid)
        {
            // The y column of the matrix: its dot product with a corner is the corner's height in
            // the model, less the translation.
            var up = new Vector3(scope.ToModel.M12, scope.ToModel.M22, scope.ToModel.M32);
            mesh.Append(Painter.Paint(solid, scope.Material, up), toJoint);
        }
        else if (part.Find("halo") is { } radius && part.Find("parts") is null && part.Find("use") is null)
        {
            mesh.Halos.Add(new Halo(default, default, radius.AsFloat(), scope.Material.Color * Halo.Faint).Transformed(toJoint));
        }

        var intensity = part.Find("intensity")?.AsFloat() ?? 1;
        if (part.Find("light") is { } range)
            mesh.Lamps.Add(new Lamp(toJoint.Translation, scope.Material.Color, range.AsFloat(), intensity));
        if (part.Find("use") is { } used)
            AddModel(content.FolderOf(typeof(Model)).Resolve(used.AsText(), used).AsMap(), scope);
        if (part.Find("parts") is { } parts)
            AddParts(parts, scope);
    }

    /// <summary>A joint only turns and moves; any scale or mirroring stays in its mesh.</summary>
    private static Scope EnterJoint(Data name, Scope scope)
    {
        var id = name.AsText() + scope.Suffix;
        if (!char.IsLower(id[0]))
            throw name.Error("a joint's name begins in lower case, like that of any child node");
        if (scope.Joint.Children.Exists(sibling => sibling.Name == id))
            throw name.Error($"there is already a joint \"{id}\" here");

        var toModel = scope.ToModel;
        // The frame takes over just the turn and the place. ToModel is left as it is, so scale
        // remains in ToModel * ModelToJoint: an unturned part scaled by 2 at height 1 gets a joint
        // at height 1 and a mesh scaled by 2.
        var rotation = Quaternion.LookRotation(toModel.Z.AsVector3(), toModel.Y.AsVector3());
        var frame = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(toModel.Translation);
        var local = frame * scope.ModelToJoint;
        var joint = new Joint(id, local.Translation, Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(local)));
        scope.Joint.Children.Add(joint);
        Matrix4x4.Invert(frame, out var modelToJoint);
        return scope with { Joint = joint, ModelToJoint = modelToJoint };
    }

    private static Matrix4x4 PoseOf(DataMap part)
    {
        // A turn given as a single text value is a heading about y; otherwise it holds the angles
        // for all three axes.
        var turn = part.Find("turn") is DataText heading ? Vector3.UnitY * heading.AsFloat() : part.Find("turn")?.AsVector3();
        return Matrix4x4.CreateScale(part.Find("scale")?.AsVector3(1) ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn ?? Vector3.Zero))
            * Matrix4x4.CreateTranslation(part.Find("at")?.AsVector3() ?? Vector3.Zero);
    }

    /// <summary>What a part inherits from the parts round it.</summary>
    private sealed record Scope(
        Joint Joint, Matrix4x4 ToModel, Matrix4x4 ModelToJoint, Palette Palette, Material Material, string Suffix, int Depth);
}
