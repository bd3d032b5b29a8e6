using System.Net;
using System.Net.Sockets;
using Landwright.Rooms.Gateway;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Orleans.Configuration;
using StackExchange.Redis;

namespace Landwright.Rooms.Hosting;

/// <summary>Builds one silo of the room service: the grains, their storage, the cluster it joins and its UDP gateway.</summary>
static class RoomSilo
{
    /// <summary>The grain storage that keeps rooms and users: in Redis when clustered, so that they outlive a silo.</summary>
    public const string Storage = "rooms";

    public static IHost Build(ServerOptions options)
    {
        var builder = Host.CreateApplicationBuilder(new HostApplicationBuilderSettings { DisableDefaults = true });
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(console =>
        {
            console.SingleLine = true;
            console.TimestampFormat = "HH:mm:ss ";
        });

        // The runtime's own chatter stays out of the console unless asked for; the service says only what a person needs.
        builder.Logging.SetMinimumLevel(options.Verbose ? LogLevel.Information : LogLevel.Warning);
        builder.Logging.AddFilter("Landwright", LogLevel.Information);
        if (!options.Verbose)
        {
            builder.Logging.AddFilter("Orleans", LogLevel.Error);
            builder.Logging.AddFilter("Microsoft", LogLevel.Error);
            builder.Logging.AddFilter("Polly", LogLevel.Error);
        }

        builder.Services.AddSingleton(options);
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(5));

        builder.UseOrleans(silo =>
        {
            var siloPort = options.SiloPort != 0 ? options.SiloPort : FreeTcpPort();
            silo.Configure<ClusterOptions>(cluster =>
            {
                cluster.ClusterId = "landwright-rooms";
                cluster.ServiceId = "landwright-rooms";
            });
            silo.Configure<EndpointOptions>(endpoints =>
            {
                endpoints.AdvertisedIPAddress = AdvertisedAddress(options);
                endpoints.SiloPort = siloPort;
                endpoints.GatewayPort = 0;
                endpoints.SiloListeningEndpoint = new IPEndPoint(
                    endpoints.AdvertisedIPAddress.Equals(IPAddress.Loopback) ? IPAddress.Loopback : IPAddress.Any, siloPort);
            });

            // A lost silo is declared dead within a few seconds, so that its rooms come back on the others quickly.
            silo.Configure<ClusterMembershipOptions>(membership =>
            {
                membership.ProbeTimeout = TimeSpan.FromSeconds(1);
                membership.NumMissedProbesLimit = 2;
                membership.NumVotesForDeathDeclaration = 1;
                membership.IAmAliveTablePublishTimeout = TimeSpan.FromSeconds(10);
                membership.TableRefreshTimeout = TimeSpan.FromSeconds(2);
                membership.DefunctSiloExpiration = TimeSpan.FromMinutes(10);
            });

            // A call to a silo that went down without a word fails within this, and is tried again where the grain comes back.
            silo.Configure<SiloMessagingOptions>(messaging => messaging.ResponseTimeout = TimeSpan.FromSeconds(8));

            if (options.Cluster is { } redis)
            {
                var configuration = RedisConfiguration(redis);
                silo.UseRedisClustering(clustering => clustering.ConfigurationOptions = configuration);
                silo.AddRedisGrainStorage(Storage, storage => storage.ConfigurationOptions = configuration);
            }
            else
            {
                silo.UseDevelopmentClustering(new IPEndPoint(AdvertisedAddress(options), siloPort));
                silo.AddMemoryGrainStorage(Storage);
            }
        });

        // After the silo, so that the gateway opens once grains can be called, and closes while they still can.
        builder.Services.AddSingleton<Router>();
        builder.Services.AddSingleton<Sessions>();
        builder.Services.AddSingleton<UdpGateway>();
        builder.Services.AddHostedService(services => services.GetRequiredService<UdpGateway>());
        return builder.Build();
    }

    static ConfigurationOptions RedisConfiguration(DnsEndPoint redis)
    {
        var configuration = new ConfigurationOptions { AbortOnConnectFail = false, ConnectTimeout = 3000 };
        configuration.EndPoints.Add(redis.Host, redis.Port);
        return configuration;
    }

    static IPAddress AdvertisedAddress(ServerOptions options)
    {
        if (options.Address is { } address)
            return address;
        if (options.Cluster is not { } redis || IsLoopback(redis.Host))
            return IPAddress.Loopback;
        return Dns.GetHostAddresses(Dns.GetHostName()).FirstOrDefault(
            a => a.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(a)) ?? IPAddress.Loopback;
    }

    static bool IsLoopback(string host) =>
        host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));

    static int FreeTcpPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
