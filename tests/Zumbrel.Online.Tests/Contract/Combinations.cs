/*
 * Runs the tests inherited from ContractTests against each pairing of transport and store, so that
 * all of them must behave alike. The SQLite rigs use the folder they are given; the PostgreSQL
 * ones ignore it and create a database.
 */
using Zumbrel.Backend.Storage;

namespace Zumbrel.Online.Tests.Contract;

public sealed class HeadlessContract() : ContractTests(_ => Rig.Headless());

public sealed class InProcessSqliteContract() : ContractTests(folder => Rig.InProcess(SqliteStore.Open(folder)));

public sealed class SignalRSqliteContract() : ContractTests(folder => Rig.OverSignalR(SqliteStore.Open(folder)));

public sealed class InProcessPostgresContract(SharedPostgres postgres)
    : ContractTests(_ => Rig.InProcess(PostgresStore.Open(postgres.CreateDatabase())));

public sealed class SignalRPostgresContract(SharedPostgres postgres)
    : ContractTests(_ => Rig.OverSignalR(PostgresStore.Open(postgres.CreateDatabase())));
