CREATE TABLE tournaments (
    id        TEXT PRIMARY KEY, -- the code that players join by
    hostID    TEXT NOT NULL,
    name      TEXT NOT NULL,
    gameID    INTEGER NOT NULL,
    seats     INTEGER NOT NULL,
    premium   INTEGER NOT NULL,
    type      INTEGER NOT NULL, -- 0 ladder, 1 roulette
    createdAt TEXT NOT NULL,
    cutOffAt  TEXT NOT NULL,
    startsAt  TEXT NOT NULL,
    stage     INTEGER NOT NULL, -- 0 until the draw
    isClosed  INTEGER NOT NULL
);
CREATE INDEX tournamentsByHost ON tournaments (hostID);

-- The order of the rows is the order of joining.
CREATE TABLE tournamentPlayers (
    tournamentID TEXT NOT NULL REFERENCES tournaments,
    userID       TEXT NOT NULL,
    name         TEXT NOT NULL,
    PRIMARY KEY (tournamentID, userID)
);
CREATE INDEX tournamentPlayersByUser ON tournamentPlayers (userID);

CREATE TABLE tournamentMatches (
    tournamentID  TEXT NOT NULL REFERENCES tournaments,
    groupID       INTEGER NOT NULL, -- from 0, stage by stage
    stage         INTEGER NOT NULL,
    playerID      TEXT NOT NULL,    -- empty while nobody has the seat
    opponentID    TEXT NOT NULL,
    playerReady   INTEGER NOT NULL,
    opponentReady INTEGER NOT NULL,
    outcome       INTEGER NOT NULL,
    PRIMARY KEY (tournamentID, groupID)
);
