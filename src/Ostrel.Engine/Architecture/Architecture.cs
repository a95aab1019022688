namespace Ostrel.Engine;

/// <summary>Holds a game's models and executes its commands.</summary>
public interface IArchitecture
{
    /// <summary>Raised just before each command executes.</summary>
    event Action<AbstractCommand>? Executing;

    TModel GetModel<TModel>()
        where TModel : AbstractModel;

    /// <summary>Executes the command before returning.</summary>
    void SendCommand(AbstractCommand command);
}

/// <summary>The base of a game's one architecture object, which is created at the first read of <see cref="Interface"/>.</summary>
public abstract class Architecture<T> : IArchitecture
    where T : Architecture<T>, new()
{
    private readonly OrderedDictionary<Type, AbstractModel> _models = [];
    private bool _isCreated;
    private bool _isInitialised;

    public event Action<AbstractCommand>? Executing;

    public static IArchitecture Interface
    {
        get
        {
            var architecture = App.Local<T>();
            if (!architecture._isCreated)
            {
                architecture.Create();
            }

            return architecture;
        }
    }

    public void RegisterModel<TModel>(TModel model)
        where TModel : AbstractModel
    {
        _models[typeof(TModel)] = model;
        model.Architecture = this;
        if (_isInitialised)
        {
            model.Initialise();
        }
    }

    public TModel GetModel<TModel>()
        where TModel : AbstractModel => (TModel)_models[typeof(TModel)];

    public void SendCommand(AbstractCommand command)
    {
        Executing?.Invoke(command);
        command.Execute(this);
    }

    /// <summary>Registers the models, which are then initialised in that order.</summary>
    protected abstract void Init();

    private void Create()
    {
        _isCreated = true;
        Init();
        for (var i = 0; i < _models.Count; i++)
        {
            _models.GetAt(i).Value.Initialise();
        }

        _isInitialised = true;
    }
}
