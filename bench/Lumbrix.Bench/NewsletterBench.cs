using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// The newsletter form open in the warm house, filled in: a frame while nothing is being sent
/// against a frame while a sign-up waits on a service (on 127.0.0.1) that takes the connection and
/// never answers. Budget: the waiting request adds nothing measurable and 0 bytes to a frame, as
/// the request runs off the frame thread and the frame only looks whether it has ended.
/// </summary>
[MemoryDiagnoser]
public class NewsletterBench
{
    private TcpListener silent = null!;
    private World idle = null!;
    private World waiting = null!;

    [GlobalSetup]
    public void Setup()
    {
        silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Connections are taken and then left without a word.
        _ = Task.Run(async () =>
        {
            var held = new List<TcpClient>();
            while (true) held.Add(await silent.AcceptTcpClientAsync());
        });
        string address = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}";
        idle = Form(address, send: false);
        waiting = Form(address, send: true);
    }

    [GlobalCleanup]
    public void Cleanup() => silent.Stop();

    private static World Form(string address, bool send)
    {
        var world = BenchHouse.Warm();
        world.Services.Register(new Settings(new Dictionary<string, string> { [NewsletterLists.AddressSetting] = address }));
        world.FindAny(kontrolaEkrana.ObjectName)!.GetComponent<kontrolaEkrana>()!.UpaliEkran(shareContacrtEkran.NewsletterScreen);
        for (int i = 0; i < 10; i++) world.Tick(1f / 60f);
        var form = world.FindAny(NewsletterBuilder.ScreenName)!.GetComponent<EmailSubscription>()!;
        form.requestTimeout = TimeSpan.FromHours(1);
        form.nameField!.Text = "Ana";
        form.emailField!.Text = "ana@mail.example.com";
        if (send)
        {
            form.emailField.Focus();
            world.Input.KeyTap(Key.Enter);
        }
        for (int i = 0; i < 120; i++) world.Tick(1f / 60f);
        if (form.IsSending != send) throw new InvalidOperationException("The form is not in the state the bench measures.");
        return world;
    }

    [Benchmark(Baseline = true)]
    public void FrameWithNothingSent()
    {
        idle.MakeCurrent();
        idle.Tick(1f / 60f);
    }

    [Benchmark]
    public void FrameWithASignUpWaiting()
    {
        waiting.MakeCurrent();
        waiting.Tick(1f / 60f);
    }
}
