/*
 * Checks the repositories, which hold values in memory and write them to Preferences as JSON under
 * their class name, along with the singleton, converter and cache. The usual path is to change
 * values, bring about a write by a save call, elapsed time or a number of changes, and compare the
 * stored text. Restarting the host then discards the singletons, so the next access has to load
 * from that text. Errors and warnings are read from the host's log, because damaged data and
 * failed conversions are reported there and not thrown.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ostrel.Tests;

public sealed class RepositoryTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Asks for the instance on every use, because a restart replaces it; a stored reference would
    /// keep the old values alive.
    /// </summary>
    private static LooseRepo Loose => Singleton<LooseRepo>.Instance;

    private static RecordRepo Records => Singleton<RecordRepo>.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ChangesAreHeldBackForTenSecondsOfGameTime()
    {
        Loose.SetValue("a", 1);
        // At scale 0 the 20 seconds add no game time. Only the 5 and 6 seconds run at scale 1
        // count, and together they pass the ten.
        Time.Scale = 0;
        _host.Run(20);
        Time.Scale = 1;
        _host.Run(5);
        Loose.SetValue("b", 2);
        Assert.False(Preferences.HasKey(nameof(LooseRepo)));

        // The write that falls due takes the earlier changes and restarts the interval, so the new change waits in turn.
        _host.Run(6);
        Loose.SetValue("c", 3);
        Assert.Equal("""{"a":1,"b":2}""", Preferences.GetString(nameof(LooseRepo)));

        _host.Restart();
        // The change to c was still waiting when the host restarted, so it is lost.
        Assert.False(Loose.Contains("c"));
    }

    [Fact]
    public void LooseValuesComeBackInTheirJsonTypesAndConvert()
    {
        Loose.SetValue("int", 5);
        Loose.SetValue("float", 2f);
        Loose.SetValue("tenth", 0.1f);
        Loose.SetValue("text", "塔");
        Loose.SetValue("flag", true);
        Loose.SetValue("tree", new[] { 1, 2 });
        Loose.SetValueAsStr("big", BNumber.Parse("1.5K"));
        Loose.Save();
        string stored = Preferences.GetString(nameof(LooseRepo));
        // Only the start is compared, which leaves the spelling of the big number open. The float
        // 2 is written as 2.0, and that point is what brings it back as a double and not a long.
        Assert.StartsWith("""{"int":5,"float":2.0,"tenth":0.1,"text":"塔","flag":true,"tree":[1,2]""", stored);

        _host.Restart();

        string[] keys = ["int", "float", "text", "flag", "tree"];
        Type[] types = [typeof(long), typeof(double), typeof(string), typeof(bool), typeof(JsonArray)];
        Assert.Equal(types, keys.Select(key => Loose.GetValue<object>(key).GetType()));
        Assert.Equal((5, 2, 0.1f), (Loose.GetValue<int>("int"), Loose.GetValue<int>("float"), Loose.GetValue<float>("tenth")));
        Assert.Equal(BNumber.FromValue(1500), Loose.GetValueFromStr<BNumber>("big"));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void RecordsAreStoredAsTheirFieldsInMapOrder()
    {
        Records.Set(3, new Record { Health = 1 });
        Records.Set(2, new Record());
        Records.Set(1, new Record { Health = 0.5f });
        Records.Remove(2);
        Records.SetAndSave(9, new Record());
        // Key 9 takes the place freed by 2, so the order is neither sorted nor that of insertion.
        Assert.Equal("""{"3":{"Health":1.0},"9":{"Health":0.0},"1":{"Health":0.5}}""", Preferences.GetString(nameof(RecordRepo)));

        _host.Restart();

        Assert.Equal([1, 0, 0.5f], Records.GetAll().Select(record => record.Health));
    }

    /// <summary>
    /// Seven digits are used if they read back to the same float, otherwise nine. 16777216 needs
    /// eight digits and so takes the longer form, while 1e7 fits the shorter one, which switches to
    /// an exponent. Whole numbers without an exponent get a .0.
    /// </summary>
    [Theory]
    [InlineData(1f / 3, "0.333333343")]
    [InlineData(2f, "2.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(16777216f, "16777216.0")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(-1.5e-7f, "-1.5E-07")]
    public void AFloatIsStoredWithSevenDigitsOrNineAndReadsBackInAnyLanguage(float health, string spelled)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed. Its comma and point are
        // swapped, so a number written or read by the current culture would come out wrong.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            Records.SetAndSave(1, new Record { Health = health });
            Loose.SetValue("health", health);
            Loose.Save();
            Assert.Equal("""{"1":{"Health":""" + spelled + "}}", Preferences.GetString(nameof(RecordRepo)));

            // The restart happens under the comma culture as well, so reading is tested along with
            // writing.
            _host.Restart();

            Assert.Equal((health, health), (Records.Get(1).Health, Loose.GetValue<float>("health")));
        }
        finally
        {
            // Put back even after a failed assertion, or later tests on this thread would run with
            // the comma culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// In turn: a text cut short, an array for an object, a key that is no integer, a field of the
    /// wrong type and a null record.
    /// </summary>
    [Theory]
    [InlineData("{\"1\":{\"Hea")]
    [InlineData("[1,2]")]
    [InlineData("{\"one\":{}}")]
    [InlineData("{\"1\":{\"Health\":\"much\"}}")]
    [InlineData("{\"1\":null}")]
    public void ADamagedTextIsKeptAsideAndTheRepositorySeededAgain(string damaged)
    {
        // Written before Records is first used, so that the repository meets this text when it
        // loads.
        Preferences.SetString(nameof(RecordRepo), damaged);

        Assert.Equal(0, Records.Count);
        Assert.True(Records.Contains(RecordRepo.SeededKey));
        Assert.Equal(damaged, Preferences.GetString("RecordRepo.damaged-1"));
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void AListRepositoryWritesWhenItsCountOfChangesIsReached()
    {
        var list = new EveryThirdChangeRepo();
        // AddRange counts as one change however many items it adds, Prepend is the second, and the
        // refused Insert doesn't count. Replace is therefore the third and causes the write.
        list.AddRange([2, 4]);
        list.Prepend(1);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Insert(9, 0));
        Assert.False(Preferences.HasKey(nameof(EveryThirdChangeRepo)));

        list.Replace(2, 3);

        // A new instance has nothing in memory, so its items must come from the stored text.
        Assert.Equal([1, 2, 3], new EveryThirdChangeRepo().GetAll());
    }

    [Fact]
    public void ASingletonIsMadeOnceAcrossThreadsAndRefusesASecond()
    {
        var seen = new Handler[8];
        // The threads race for the first access, yet all eight slots must hold the same object.
        Parallel.For(0, seen.Length, i => seen[i] = Handler.Instance);

        Assert.Single(seen.Distinct());
        Assert.Throws<InvalidOperationException>(() => new Handler());
        _host.Restart();
        Assert.NotSame(seen[0], Handler.Instance);
    }

    /// <summary>
    /// The third column is the start of the expected log line, or null for none. Halves go to the
    /// even neighbour, so 2.5 gives 2 and 3.5 gives 4. Three billion exceeds the int range, and a
    /// failed conversion returns the type's default.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2, null)]
    [InlineData(3.5, 4, null)]
    [InlineData(" -7 ", -7, null)]
    [InlineData(3_000_000_000L, 0, "转换失败")]
    [InlineData("1.5", 0, "转换失败")]
    [InlineData(new[] { 1 }, 0, "无法将")]
    [InlineData("TRUE", true, null)]
    [InlineData("2", true, null)]
    [InlineData("yes", false, "转换失败")]
    [InlineData("1,250.5", 1250.5f, null)]
    [InlineData("abc", 'a', null)]
    [InlineData(12L, "12", null)]
    [InlineData(1, 0u, "不支持的转换: Int32 -> UInt32")]
    public void ConversionsRoundToEvenAndLogInsteadOfThrowing<T>(object value, T expected, string? error)
    {
        Assert.Equal(expected, TypeConverter.ConvertTo<T>(value));
        // Without an error the log must be empty; with one it must hold exactly one line that
        // begins with the given text.
        Assert.Equal(error == null ? [] : [true], _host.Errors.Select(line => line.StartsWith(error!)));
    }

    [Fact]
    public void TheCacheRefusesEmptyKeysAndKeepsAValueAskedForAsTheWrongType()
    {
        CacheManager.Set("", 1);
        CacheManager.Set("hero", "Ember");

        // The wrong type yields the fallback 7 and a warning naming the stored type, and the
        // string can still be read afterwards. The single error comes from the Set with the empty
        // key; reading with one logs none.
        Assert.Equal((7, 7, "Ember"), (CacheManager.Get("", 7), CacheManager.Get("hero", 7), CacheManager.Get<string>("hero")));
        Assert.Single(_host.Errors);
        Assert.Contains("System.String", Assert.Single(_host.Warnings));
    }

    private sealed class Handler : Singleton<Handler>;

    private sealed class LooseRepo : BaseJsonRepo;

    private sealed class EveryThirdChangeRepo : BaseListRepo<int>
    {
        protected override int CachedCount => 3;
    }

    private sealed class Record
    {
        public float Health;

        /// <summary>
        /// A computed property, there to show that only fields are stored: the expected texts
        /// contain Health alone.
        /// </summary>
        public int Percent => (int)(Health * 100);
    }

    private sealed class RecordRepo : BaseDictRepo<int, Record>
    {
        public const int SeededKey = 100;

        protected override void OnInit() => Set(SeededKey, new Record());
    }
}
