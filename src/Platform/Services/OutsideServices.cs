namespace Cinderframe.Platform.Services;

/// <summary>What the game asks of the world outside it. Each starts as its local form, and none uses the network.</summary>
public sealed class OutsideServices
{
    private readonly World world = World.Current;

    public OutsideServices()
    {
        Videos = world.Get<LocalVideos>();
        Links = new Links(world.Content);
    }

    public IRewardedVideos Videos { get; set; }
    public IAnalytics Analytics { get; set; } = new LoggedAnalytics();
    public IInstalledApps Apps { get; set; } = new ProgramSearch();
    public IDataPrivacy DataPrivacy { get; set; } = new LocalDataPrivacy();
    public Links Links { get; }
    public ServiceAddresses Addresses => world.Assets.Get<ServiceAddresses>();
}
