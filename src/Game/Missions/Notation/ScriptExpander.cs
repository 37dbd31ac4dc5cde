namespace Cinderframe.Game.Missions;

/// <summary>The <c>script</c> key of a mission: its goals and the steps between them, in the order they are played.</summary>
public sealed class ScriptExpander : INodeExpander
{
    private const string RunWord = "run";

    public string Key => "script";

    public DataMap Expand(Data value, ContentLibrary content)
    {
        var nodes = new DataMap(value.Source);
        var goals = new List<ScriptLine>();
        var steps = new List<Data>();
        foreach (var (index, text) in value.AsList().Index())
        {
            if (text is DataMap map && map.Find(RunWord) is { } existingStep)
            {
                map.Allow(RunWord);
                steps.Add(existingStep);
                continue;
            }

            var line = ScriptLine.Read(text, $"line{index + 1}", content);
            nodes[line.Id] = line.Node;
            if (!line.IsGoal)
            {
                steps.Add(line.Reference);
                continue;
            }

            // Steps close the goal before them, so the next goal is neither shown nor watched while they run.
            if (goals.Count == 0)
                line.Link(nameof(GoalBehaviour.ActionScripts), steps);
            else
                goals[^1].Link(nameof(GoalBehaviour.OnCompliteActionScripts), steps);
            goals.Add(line);
            steps.Clear();
        }

        if (goals.Count == 0)
            throw value.Error("a script needs at least one goal");
        goals[^1].Link(nameof(GoalBehaviour.OnCompliteActionScripts), steps);

        var source = value.Source;
        var entries = goals.Select(goal => new DataMap(source) { [nameof(Goal.goalRef)] = goal.Reference });
        nodes[nameof(GoalTracker)] = new DataMap(source) { [nameof(GoalTracker.goals)] = new DataList(source, entries) };
        return nodes;
    }
}
