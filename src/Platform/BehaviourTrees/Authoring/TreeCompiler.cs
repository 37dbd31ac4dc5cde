/*
 * Compiles authored data into a flat list of plans, without creating any task. Compile calls
 * itself for children, guards, branches and tasks written inside members, and each plan collects
 * wiring steps. Those steps find tasks by index and variables by name in the copy they are given,
 * so one compilation serves many copies. Order matters: an id or a variable's type is settled by
 * what was compiled earlier.
 */
namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>Checks a tree's tasks against their classes once, and leaves plans from which copies are made quickly.</summary>
internal sealed class TreeCompiler(TreeSource source, ContentLibrary content)
{
    private const string Use = "use";
    private const string When = "when";
    private const string Unless = "unless";
    private const string Children = "do";
    private const string Id = "id";
    private const char VariableSign = '$';

    private readonly ValueBinder values = new(content, null);
    private readonly Dictionary<string, TaskPlan> tasksById = [];
    private readonly HashSet<Data> openBranches = [];

    public List<TaskPlan> Tasks { get; } = [];

    /// <summary>A variable takes its type from the members that use it.</summary>
    public Dictionary<string, (Type Type, Func<Shared> Make)> Variables { get; } = [];

    public TaskPlan Compile(Data data)
    {
        // A bare name gets an empty body, so its required members are still checked.
        if (data is DataText name)
            return Add(name.Value, new DataMap(data.Source));

        var map = data.AsMap();
        // Once the shared keys are set aside, just one entry may remain. The arm for "use" comes
        // first, or it would be looked up as a task.
        var plan = map.Without(When, Unless, Children, Id).ToList() switch
        {
            [{ Key: Use, Value: var branch }] => CompileBranch(branch),
            [var (task, body)] => Add(task, body),
            _ => throw map.Error("expected the name of one task, or \"use\" and the name of a branch"),
        };
        // Set before the guards and the tasks under "do" are compiled, so they can refer to this
        // id, but the task's own members can't. A repeated id replaces the earlier one.
        if (map.Find(Id) is { } id)
            tasksById[id.AsText()] = plan;
        // For a branch in use, these join the children and guards that its own root already has.
        AddChildren(plan, map.Find(Children));
        AddTasks(plan, map.Find(When), (task, condition) => task.Guard.When.Add(condition));
        AddTasks(plan, map.Find(Unless), (task, condition) => task.Guard.Unless.Add(condition));
        return plan;
    }

    private TaskPlan CompileBranch(Data name)
    {
        var branch = source.Branch(name);
        if (!openBranches.Add(branch))
            throw name.Error($"{name} ends up using itself");
        var plan = Compile(branch);
        // Only nesting is refused: a branch may be used again later, and each use gets plans of
        // its own.
        openBranches.Remove(branch);
        return plan;
    }

    private TaskPlan Add(string name, Data body)
    {
        // The second try lets IdleTask be written as Idle.
        var type = content.Types.Find(name, typeof(TreeTask)) ?? content.Types.Find($"{name}Task", typeof(TreeTask));
        var plan = new TaskPlan(Tasks.Count, type ?? throw body.Error($"there is no task \"{name}\""));
        // Added before its members and children are compiled, so the index matches the place in
        // the list and the root comes first, where TreeInstance.Root looks for it.
        Tasks.Add(plan);
        // A list as the body is short for children under "do".
        if (body is DataList)
            AddChildren(plan, body);
        else
            SetMembers(plan, body.AsMap());
        return plan;
    }

    private void AddChildren(TaskPlan plan, Data? children)
    {
        if (children is not null && !plan.Type.IsAssignableTo(typeof(CompositeTask)))
            throw children.Error($"{plan.Type.Name} has no children");
        AddTasks(plan, children, (task, child) => ((CompositeTask)task).Add(child));
    }

    private void AddTasks(TaskPlan plan, Data? tasks, Action<TreeTask, TreeTask> add)
    {
        // Compiles at once but joins the tasks later, in the order written. Only the index is
        // used, since the task itself differs in each copy.
        foreach (var other in tasks?.OneOrMany().Select(Compile) ?? [])
            plan.Wiring.Add((task, tree) => add(task, tree.Tasks[other.Index]));
    }

    private void SetMembers(TaskPlan plan, DataMap map)
    {
        var members = AuthoredMember.AllOf(plan.Type);
        if (members.Values.FirstOrDefault(member => member.IsRequired && map.Find(member.Name) is null) is { } missing)
            throw map.Error($"{plan.Type.Name} needs \"{missing.Name}\"");

        foreach (var (key, value) in map)
        {
            var member = members.GetValueOrDefault(key)
                ?? throw value.Error($"{plan.Type.Name} has no \"{key}\"; expected one of {string.Join(", ", members.Keys)}");
            // Binding here reports bad data when the tree is read; only the making and setting are
            // repeated for each copy.
            var make = Bind(member.Type, value);
            plan.Wiring.Add((task, tree) => member.Set(task, make(tree)));
        }
    }

    private Func<TreeInstance, object?> Bind(Type type, Data data)
    {
        if (type.IsAssignableTo(typeof(Shared)))
            return BindShared(type, data);
        if (type.IsAssignableTo(typeof(TreeTask)))
        {
            // Finds only ids compiled so far, and the task must fit the member's type.
            var other = tasksById.GetValueOrDefault(data.AsText());
            return other?.Type.IsAssignableTo(type) == true
                ? tree => tree.Tasks[other.Index]
                : throw data.Expected($"the id of an earlier {type.Name}");
        }

        // These tasks are written in place rather than named by id. They join the same list of
        // plans but don't become children.
        if (type == typeof(List<TreeTask>))
        {
            var others = data.OneOrMany().Select(Compile).ToList();
            return tree => others.ConvertAll(other => tree.Tasks[other.Index]);
        }

        var make = values.Bind(type, data);
        return _ => make(TemplateCopy.None);
    }

    private Func<TreeInstance, object?> BindShared(Type type, Data data)
    {
        // "$speed" names the variable "speed". Anything else is a constant, made separately for
        // each member and each copy.
        if (data is not DataText { Value: [VariableSign, .. var name] })
        {
            var make = MakerOf(type, data);
            return _ => make();
        }

        // The first use settles the type and the starting value. Later uses must accept that type,
        // as a member declared as plain Shared does.
        if (!Variables.TryGetValue(name, out var variable))
            Variables[name] = (type, MakerOf(type, source.Variable(name, data)));
        else if (!variable.Type.IsAssignableTo(type))
            throw data.Error($"\"{name}\" is used as another type earlier in the tree");
        // Members that name the same variable get the same object, which is how tasks pass values
        // on.
        return tree => tree.Variables[name];
    }

    private Func<Shared> MakerOf(Type type, Data value)
    {
        // An abstract type can't be created, so it can't be the first use of a variable or hold a
        // constant.
        if (type.IsAbstract)
            throw value.Error("expected a variable whose type an earlier task has settled");

        Shared Empty() => (Shared)Activator.CreateInstance(type)!;
        if (value is DataNull)
            return Empty;

        // The type is known only at run time, so an instance is made just to ask what it holds.
        var makeValue = values.Bind(Empty().ValueType, value);
        return () =>
        {
            var shared = Empty();
            shared.Assign(makeValue(TemplateCopy.None));
            return shared;
        };
    }
}
